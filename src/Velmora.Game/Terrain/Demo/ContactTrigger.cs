namespace KelvaneGenerator;

/// <summary>Knows whether its trigger overlaps anything with a given tag.</summary>
public sealed class ContactTrigger : Component
{
    public string check_tag = "";

    private int overlaps;

    public bool contact => overlaps > 0;

    protected override void TriggerEntered(Collider other) => overlaps += other.HasTag(check_tag) ? 1 : 0;

    protected override void TriggerExited(Collider other) => overlaps -= other.HasTag(check_tag) ? 1 : 0;
}
