/*
 * Contact and trigger messages funnel into one loop, which passes over objects and components
 * whose hook flags lack the message and, when costs are kept by kind, charges each call to the
 * component's runtime type and hook name.
 */
namespace Engine.Physics.Solver;

/// <summary>Hands contacts and trigger overlaps to an object's components, for as long as the object stays active.</summary>
static class TouchNotices
{
    const Hook TriggerHooks = Hook.TriggerEnter | Hook.TriggerStay | Hook.TriggerExit;

    /// <summary>
    /// Any one of the three flags is enough: an object with only TriggerExit counts as hearing.
    /// </summary>
    public static bool HearsTriggers(this SceneObject receiver) => (receiver.Hooks & TriggerHooks) != 0;

    public static void SendContact(this SceneObject receiver, Hook hook, in Contact contact) =>
        Send(receiver, hook, contact, contact.Collider);

    /// <summary>
    /// A trigger overlap has no contact data, so components get a default Contact and must go by
    /// the collider.
    /// </summary>
    public static void SendTrigger(this SceneObject receiver, Hook hook, Collider other) => Send(receiver, hook, default, other);

    static void Send(SceneObject receiver, Hook hook, in Contact contact, Collider other)
    {
        if ((receiver.Hooks & hook) == 0)
            return;

        // Count and activity are read afresh before each component, because a hook may change
        // either; one that deactivates the object keeps the later components from hearing.
        for (var i = 0; i < receiver.Components.Count && receiver.ActiveInHierarchy; i++)
        {
            var component = receiver.Components[i];
            if (!component.Uses(hook))
                continue;
            if (!FrameCosts.ByKind)
            {
                component.RunTouch(hook, contact, other);
                continue;
            }

            var charging = FrameCosts.Begin();
            component.RunTouch(hook, contact, other);
            FrameCosts.Charge(charging, component.GetType(), Doing(hook));
        }
    }

    /// <summary>The name of the hook, without the boxing of a call to its own.</summary>
    static string Doing(Hook hook) => hook switch
    {
        Hook.Contact => nameof(Hook.Contact),
        Hook.ContactStay => nameof(Hook.ContactStay),
        Hook.ContactEnd => nameof(Hook.ContactEnd),
        Hook.TriggerEnter => nameof(Hook.TriggerEnter),
        Hook.TriggerStay => nameof(Hook.TriggerStay),
        _ => nameof(Hook.TriggerExit),
    };
}
