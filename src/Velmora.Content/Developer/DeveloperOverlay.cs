namespace Velmora.Content;

/// <summary>What a game started for a developer carries through every scene: the panel, and the tools that belong to no scene.</summary>
internal static class DeveloperOverlay
{
    private const int AboveEverything = 1000;

    public static void Install(Catalog catalog)
    {
        catalog.AddTemplate(RecordModeController.HandTemplate, RecorderHand);
        if (!App.IsDeveloper)
            return;

        new SceneObject("DeveloperTools")
            .With(new DontDestroy(), new DeveloperTools(), new ScreenshotController(), new RandomNicknameGenerator(), new Restart(), new RecordModeController { Enabled = false })
            .Spawn();
        new SceneObject("DeveloperPanel").With(new DontDestroy(), new Canvas { Order = AboveEverything }, new DeveloperPanel()).Spawn();
    }

    /// <summary>The sprite's origin is its fingertip, which has to land on the touch once the hand is scaled, tilted and shifted.</summary>
    private static SceneObject RecorderHand()
    {
        Matrix3x2 untilt = Matrix3x2.CreateRotation(float.DegreesToRadians(-RecordModeController.HandTilt));
        Vector2 fingertip = Vector2.Transform(-RecordModeController.HandOffset, untilt) / RecordModeController.HandScale;
        return new SceneObject("RecorderHand").Holding(new SceneObject("Hand").PlacedAt(fingertip).Scaled(0.3f).With(new SpriteView("Sprites/Hand")));
    }
}
