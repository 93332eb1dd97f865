using System.Diagnostics;

namespace Engine.Physics.Solver;

/// <summary>Hands contacts and trigger overlaps to an object's components, for as long as the object stays active.</summary>
static class TouchNotices
{
    const Hook TriggerHooks = Hook.TriggerEnter | Hook.TriggerStay | Hook.TriggerExit;

    public static bool HearsTriggers(this SceneObject receiver) => (receiver.Hooks & TriggerHooks) != 0;

    public static void SendContact(this SceneObject receiver, Hook hook, in Contact contact) =>
        Send(receiver, hook, contact, contact.Collider);

    public static void SendTrigger(this SceneObject receiver, Hook hook, Collider other) => Send(receiver, hook, default, other);

    static void Send(SceneObject receiver, Hook hook, in Contact contact, Collider other)
    {
        if ((receiver.Hooks & hook) == 0)
            return;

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

            long start = Stopwatch.GetTimestamp();
            component.RunTouch(hook, contact, other);
            FrameCosts.Charge(component.GetType(), start);
        }
    }
}
