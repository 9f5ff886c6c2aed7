namespace Nightfold.Engine;

/// <summary>Holds a step's trigger and contact events back until the step is over and callbacks may change anything.</summary>
internal sealed class PhysicsEvents
{
    private readonly Queue<(Callback Callback, Collider Receiver, Contact Contact)> pending = [];

    public static bool IsHeard(Callback callback, Collider collider)
    {
        foreach (var component in collider.Object.Components)
        {
            if (component.Wants(callback))
                return true;
        }

        return false;
    }

    /// <summary>Tells both colliders' objects. The normal points from the first to the second.</summary>
    public void Post(Callback callback, Collider a, Collider b, Vector3 point = default, Vector3 normal = default)
    {
        if (IsHeard(callback, a))
            pending.Enqueue((callback, a, new Contact(b, point, -normal)));
        if (IsHeard(callback, b))
            pending.Enqueue((callback, b, new Contact(a, point, normal)));
    }

    public void Deliver()
    {
        while (pending.TryDequeue(out var next))
        {
            // An earlier callback may have switched either side off. Only a farewell is still due then.
            var (callback, receiver, contact) = next;
            if (callback == Callback.TriggerExit ? !contact.Other.IsAlive() : !receiver.IsRunning || !contact.Other.IsRunning)
                continue;

            object argument = callback == Callback.Contact ? contact : contact.Other;
            var components = receiver.Object.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i].IsRunning && components[i].Wants(callback))
                    components[i].Invoke(callback, argument);
            }
        }
    }
}
