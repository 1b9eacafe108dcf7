namespace Velmora.Engine;

/// <summary>Takes the pointer and does nothing with it: the backdrop of a dialog.</summary>
public sealed class Blocker : Control;
