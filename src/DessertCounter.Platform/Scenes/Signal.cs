namespace DessertCounter.Platform.Scenes;

/// <summary>
/// An event whose subscriptions end with their subscriber. Raising it calls those present at that moment, in order.
/// </summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    // Replaced, never edited, so that handlers may subscribe and unsubscribe while it is being walked.
    private protected (Component Owner, THandler Handler)[] subscriptions = [];

    public bool HasSubscribers => Array.Exists(subscriptions, static entry => !entry.Owner.IsDestroyed);

    public void Subscribe(Component owner, THandler handler) =>
        subscriptions = [.. subscriptions.Where(entry => !entry.Owner.IsDestroyed), (owner, handler)];

    /// <summary>Removes one subscription of that handler, if it has any.</summary>
    public void Unsubscribe(THandler handler)
    {
        int index = Array.FindLastIndex(subscriptions, entry => entry.Handler.Equals(handler));
        if (index >= 0)
            subscriptions = [.. subscriptions[..index], .. subscriptions[(index + 1)..]];
    }
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach ((Component owner, Action handler) in subscriptions)
        {
            if (!owner.IsDestroyed)
                handler();
        }
    }
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach ((Component owner, Action<T> handler) in subscriptions)
        {
            if (!owner.IsDestroyed)
                handler(value);
        }
    }
}
