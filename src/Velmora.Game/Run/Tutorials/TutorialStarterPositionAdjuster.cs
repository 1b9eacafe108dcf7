namespace Velmora.Game;

/// <summary>Lets an A/B test move the starter tutorial's pointers up or down, whatever the name of its key suggests.</summary>
public sealed class TutorialStarterPositionAdjuster : Component
{
    public List<SceneObject> objectList = [];

    protected override void Created()
    {
        if (FirebaseManager.Tuning.GetABTestParameter(Constants.ABTEST_PARAMETER_TUTORIAL_STARTER_POSY) is { } test && test.TryGetValueInt(out int shift))
            objectList.ForEach(pointer => pointer.LocalPosition += new Vector2(0, shift));
    }
}
