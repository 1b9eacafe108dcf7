namespace Velmora.Game;

/// <summary>The hand that shows a short stroke.</summary>
public sealed class TutorialHandUI() : TutorialPointerUI(screenShare: 0.17f, seconds: 2);
