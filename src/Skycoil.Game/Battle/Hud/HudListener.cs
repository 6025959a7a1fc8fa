namespace Skycoil.Game.Battle.Hud;

/// <summary>A piece of the HUD that follows a long-lived component, which may come into being after it.</summary>
public abstract class HudListener<TSource> : Component where TSource : Component
{
    protected abstract TSource? Source { get; }

    /// <summary>Subscribes, and shows the current values.</summary>
    protected abstract void Attach(TSource source);

    protected abstract void Detach(TSource source);

    protected override void OnFirstFrame() => StartRoutine(AttachWhenThere());

    protected override void OnDestroyed()
    {
        if (Source is { IsDestroyed: false } source)
            Detach(source);
    }

    private IEnumerator<Wait> AttachWhenThere()
    {
        yield return Wait.Until(() => Source.IsAlive);
        Attach(Source!);
    }
}
