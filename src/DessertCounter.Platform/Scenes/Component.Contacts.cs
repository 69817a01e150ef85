namespace DessertCounter.Platform.Scenes;

// These come after each physics step, to the running components of a collider's object and of its body's object.
// Enter comes on the first step of a touch, stay on every later one, exit when it ends for whatever reason.
public abstract partial class Component
{
    protected internal virtual void OnContactEnter(Contact contact) { }

    protected internal virtual void OnContactStay(Contact contact) { }

    /// <summary>The other collider may be switched off or destroyed by now.</summary>
    protected internal virtual void OnContactExit(Collider other) { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    protected internal virtual void OnTriggerStay(Collider other) { }

    /// <inheritdoc cref="OnContactExit"/>
    protected internal virtual void OnTriggerExit(Collider other) { }
}
