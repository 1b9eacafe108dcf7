namespace Velmora.Game;

/// <summary>A developer's aid: reloads the scene when its button is clicked or three fingers touch the screen.</summary>
public sealed class Restart : Component
{
    [DeveloperCommand("Reload Scene")]
    public void ReloadScene() => Scene.Load(Scene.Name);

    protected override void Start() => Get<Button>()?.Clicked += ReloadScene;

    protected override void Update()
    {
        if (Input.Touches.Length > 2)
            ReloadScene();
    }
}
