namespace Engine.Scenes;

public abstract partial class Component
{
    /// <summary>
    /// Once for each new pair of colliders, after the step, on the object of the body (or of a static collider).
    /// </summary>
    protected virtual void OnContact(in Contact contact) { }

    /// <summary>In every later step of the touch, unless both sides sleep.</summary>
    protected virtual void OnContactStay(in Contact contact) { }

    /// <summary>Not when a collider is switched off.</summary>
    protected virtual void OnContactEnd(in Contact contact) { }

    /// <summary>On the objects of both colliders and of their bodies, also for disabled components.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every step of the overlap, the first too, for running components only.</summary>
    protected virtual void OnTriggerStay(Collider other) { }

    /// <summary>Not when a collider is switched off.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    internal void RunTouch(Hook hook, in Contact contact, Collider other)
    {
        try
        {
            if (hook == Hook.Contact)
                OnContact(contact);
            else if (hook == Hook.ContactStay)
                OnContactStay(contact);
            else if (hook == Hook.ContactEnd)
                OnContactEnd(contact);
            else if (hook == Hook.TriggerEnter)
                OnTriggerEnter(other);
            else if (hook == Hook.TriggerExit)
                OnTriggerExit(other);
            else if (IsRunning)
                OnTriggerStay(other);
        }
        catch (Exception error)
        {
            Log.Error(error, this);
        }
    }
}
