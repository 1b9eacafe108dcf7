namespace Velmora.Game;

/// <summary>The pointer that shows a long stroke.</summary>
public sealed class TutorialLineUI() : TutorialPointerUI(screenShare: 0.35f, seconds: 3);
