namespace DessertCounter.Game.Core;

/// <summary>A manager of which each world has one. The newest destroys the older one's object and takes over.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    /// <summary>For callers that cannot work without it.</summary>
    public static T Instance => InstanceOrNull ?? throw new InvalidOperationException($"There is no {typeof(T).Name}.");

    public static T? InstanceOrNull => World.FindShared<T>();

    protected virtual bool SurvivesSceneLoads => false;

    /// <summary>The first instance stays and a newcomer is turned away.</summary>
    protected virtual bool FirstWins => false;

    /// <summary>Off, a newcomer only takes over as the instance and leaves the older one be.</summary>
    protected virtual bool RetiresOlder => true;

    protected sealed override void OnCreate()
    {
        T? older = InstanceOrNull;
        if (older is not null && FirstWins)
        {
            OnTurnedAway();
            return;
        }
        if (older is not null && RetiresOlder)
            Retire(older);
        if (SurvivesSceneLoads)
            Object.KeepAcrossScenes();
        World.SetShared((T)this);
        OnRegistered();
    }

    protected sealed override void OnDestroy()
    {
        if (InstanceOrNull != this)
            return;
        World.SetShared<T>(null);
        OnUnregistered();
    }

    /// <summary>The creation call of a manager: it is now the <see cref="Instance"/>.</summary>
    protected virtual void OnRegistered() { }

    protected virtual void OnUnregistered() { }

    protected virtual void OnTurnedAway() => Retire(this);

    // Off at once, so that two of a kind never both act in the step of the hand-over.
    static void Retire(Component manager)
    {
        manager.Enabled = false;
        manager.Object.Destroy();
    }
}
