/*
 * Calls the listener interfaces that components on a collider's node implement. Tell informs one
 * side only, so a caller that wants both told calls it twice with the colliders swapped, as
 * Body.ReportStrikes does. It walks the node's components in order, and Call picks the interface
 * that matches the contact.
 */
namespace Vantorrow.Engine.Physics;

/// <summary>What happened between two colliders.</summary>
internal enum Contact
{
    Enter,
    Stay,
    Exit,
    Strike,
}

/// <summary>Carries news of a contact to the components that listen on a collider's node.</summary>
internal static class Contacts
{
    public static bool HearsTriggers(Node node)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ITriggerEnter or ITriggerStay or ITriggerExit)
            {
                return true;
            }
        }

        return false;
    }

    public static void Tell(Collider own, Collider other, Contact contact)
    {
        Node node = own.Node;
        // The count and both colliders are checked anew at each turn, because a listener may
        // remove components or destroy either side.
        for (int i = 0; i < node.Components.Count && own.IsLive() && other.IsLive(); i++)
        {
            Component component = node.Components[i];
            // Exit reaches stopped components too, since switching off may be what ended the
            // overlap.
            if (contact != Contact.Exit && !component.IsRunning)
            {
                continue;
            }

            // An exception from one listener is logged, and the remaining ones are still told.
            try
            {
                Call(component, other, contact);
            }
            catch (Exception fault)
            {
                Log.Exception(fault, $"{component.GetType().Name} ({contact}) on '{node.Path}'");
            }
        }
    }

    private static void Call(Component component, Collider other, Contact contact)
    {
        switch (contact)
        {
            case Contact.Enter:
                (component as ITriggerEnter)?.OnTriggerEnter(other);
                break;
            case Contact.Stay:
                (component as ITriggerStay)?.OnTriggerStay(other);
                break;
            case Contact.Exit:
                (component as ITriggerExit)?.OnTriggerExit(other);
                break;
            case Contact.Strike:
                (component as ICollisionEnter)?.OnCollisionEnter(other);
                break;
        }
    }
}
