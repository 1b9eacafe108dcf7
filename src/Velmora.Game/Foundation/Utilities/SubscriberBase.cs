namespace Velmora.Game;

/// <summary>Subscribes when it starts, and cancels when it is destroyed.</summary>
public abstract class SubscriberBase : Component, ISubscriber
{
    public virtual void Init() => Subscribe();

    public abstract void Subscribe();

    public abstract void CancelSubscribe();

    protected override void Start() => Init();

    protected override void Destroyed() => CancelSubscribe();
}
