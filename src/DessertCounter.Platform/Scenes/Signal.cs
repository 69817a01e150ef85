namespace DessertCounter.Platform.Scenes;

/// <summary>
/// An event whose subscriptions end with their subscriber. Raising it calls those present at that moment, in order.
/// </summary>
public abstract class SignalBase<THandler> where THandler : Delegate
{
    // Edited in place, except while a raise walks it: then an edit makes a new list, so that handlers may subscribe and
    // unsubscribe while it is being walked. Subscribing is frequent, as every label listens for the language.
    List<(Component Owner, THandler Handler)> subscriptions = [];
    int raising;

    public bool HasSubscribers => subscriptions.Exists(static entry => !entry.Owner.IsDestroyed);

    public void Subscribe(Component owner, THandler handler)
    {
        List<(Component Owner, THandler Handler)> edited = Editable();
        edited.RemoveAll(static entry => entry.Owner.IsDestroyed);
        edited.Add((owner, handler));
    }

    /// <summary>Removes one subscription of that handler, if it has any.</summary>
    public void Unsubscribe(THandler handler)
    {
        for (int index = subscriptions.Count - 1; index >= 0; index--)
        {
            if (subscriptions[index].Handler.Equals(handler))
            {
                Editable().RemoveAt(index);
                return;
            }
        }
    }

    private protected void Raise<T>(T value, Action<THandler, T> call)
    {
        List<(Component Owner, THandler Handler)> present = subscriptions;
        raising++;
        try
        {
            for (int i = 0; i < present.Count; i++)
            {
                if (!present[i].Owner.IsDestroyed)
                    call(present[i].Handler, value);
            }
        }
        finally
        {
            raising--;
        }
    }

    List<(Component Owner, THandler Handler)> Editable() => raising > 0 ? subscriptions = [.. subscriptions] : subscriptions;
}

public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Raise(0, static (handler, _) => handler());
}

public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static (handler, value) => handler(value));
}
