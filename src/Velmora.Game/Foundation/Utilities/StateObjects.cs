namespace Velmora.Game;

/// <summary>For a pop-up that has one object for each of its states.</summary>
internal static class StateObjects
{
    public static void ShowOnly(this List<SceneObject> states, int shown)
    {
        for (int state = 0; state < states.Count; state++)
            states[state].Active = state == shown;
    }
}
