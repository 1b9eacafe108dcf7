/*
 * Records engine hooks as short texts in Heard, in the order they arrive, so that a test can
 * compare whole sequences. Update and Deactivated record nothing and just run the action a test
 * supplied, if there is one. Entering a trigger does both.
 */
namespace Velmora.Tests;

/// <summary>Writes down which hooks it hears.</summary>
internal sealed class Probe : Component
{
    /// <summary>
    /// Settable at creation, so several probes can share one list and show the order of hooks
    /// across objects.
    /// </summary>
    public List<string> Heard { get; init; } = [];

    public Action? OnUpdate { get; init; }

    public Action? OnDeactivated { get; init; }

    public Action? OnTriggerEntered { get; init; }

    protected override void Created() => Heard.Add($"{Object.Name} created");

    protected override void Start() => Heard.Add($"{Object.Name} started");

    protected override void Update() => OnUpdate?.Invoke();

    protected override void Deactivated() => OnDeactivated?.Invoke();

    protected override void Destroyed() => Heard.Add($"{Object.Name} destroyed");

    protected override void TriggerEntered(Collider other)
    {
        // Recorded before the action runs, so the entry is there whatever the action does to the
        // scene.
        Heard.Add($"entered {other.Object.Name}");
        OnTriggerEntered?.Invoke();
    }

    protected override void TriggerExited(Collider other) => Heard.Add($"left {other.Object.Name}");

    protected override void CollisionEntered(Collision collision) => Heard.Add($"hit {collision.Other.Object.Name}");

    protected override void CameIntoView() => Heard.Add("seen");

    protected override void LeftView() => Heard.Add("unseen");
}
