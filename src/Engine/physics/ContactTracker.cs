/*
 * Collects the contacts of one step through Report, then Deliver compares them with those kept
 * from the step before, sends the messages and swaps the two sets. A contact is known by the
 * serials of its colliders, so one that is switched off and on again ends its old contacts and
 * begins new ones. Deliver must follow the step's last Report.
 */
namespace Thornwhirl.Engine;

/// <summary>Compares each step's contacts with the last step's and tells the listeners what changed.</summary>
internal sealed class ContactTracker
{
    private enum Phase
    {
        Begin,
        Stay,
        End,
    }

    private readonly record struct Key(long serialA, long serialB, bool isTrigger);

    private readonly record struct Contact(Key key, ColliderState a, ColliderState b)
    {
        /// <summary>
        /// Serials change when a collider is switched off or on, so a mismatch shows that the
        /// contact is out of date.
        /// </summary>
        public bool isLive => a.serial == key.serialA && b.serial == key.serialB;
    }

    private List<Contact> _now = [];
    private List<Contact> _before = [];
    private HashSet<Key> _keysNow = [];
    private HashSet<Key> _keysBefore = [];

    public void Report(ColliderState a, ColliderState b, bool isTrigger)
    {
        // The lower serial goes first, so a pair has the same key whichever way round it is
        // reported: 7 and 3 become (3, 7).
        if (a.serial > b.serial)
            (a, b) = (b, a);
        var key = new Key(a.serial, b.serial, isTrigger);
        // A pair reported twice in a step is kept once.
        if (_keysNow.Add(key))
            _now.Add(new Contact(key, a, b));
    }

    public void Deliver()
    {
        // Ends go out before begins and stays, even when a collider is off by now, since its
        // serial is then missing from this step's keys.
        foreach (var contact in _before)
            if (!_keysNow.Contains(contact.key))
                Send(contact, Phase.End);

        // An earlier listener may have switched a collider off: what it touched no longer counts.
        foreach (var contact in _now)
            if (contact.isLive)
                Send(contact, _keysBefore.Contains(contact.key) ? Phase.Stay : Phase.Begin);

        (_now, _before) = (_before, _now);
        (_keysNow, _keysBefore) = (_keysBefore, _keysNow);
        // After the swap these hold the older step, and are emptied for reuse.
        _now.Clear();
        _keysNow.Clear();
    }

    private static void Send(Contact contact, Phase phase)
    {
        Send(contact.a, contact.b.collider, contact.key.isTrigger, phase);
        Send(contact.b, contact.a.collider, contact.key.isTrigger, phase);
    }

    private static void Send(ColliderState receiver, Collider other, bool isTrigger, Phase phase)
    {
        var own = receiver.collider.sceneObject;
        Send(own, other, isTrigger, phase);
        // The body's object hears of it too, unless the collider sits on that same object, which
        // would then be told twice.
        if (receiver.body is { } body && body.sceneObject != own)
            Send(body.sceneObject, other, isTrigger, phase);
    }

    private static void Send(SceneObject target, Collider other, bool isTrigger, Phase phase)
    {
        // Counts by index and asks again each round, because a listener may change the components
        // or switch the object off, which ends the messages to it.
        for (var i = 0; i < target.components.Count && target.activeInScene; i++)
        {
            if (target.components[i] is not IContactListener listener)
                continue;
            // A listener that throws is logged, and the others still get their message.
            try
            {
                Call(listener, other, isTrigger, phase);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, target.path);
            }
        }
    }

    private static void Call(IContactListener listener, Collider other, bool isTrigger, Phase phase)
    {
        switch (isTrigger, phase)
        {
            case (true, Phase.Begin):
                listener.OnTriggerEnter(other);
                break;
            case (true, Phase.Stay):
                listener.OnTriggerStay(other);
                break;
            case (true, Phase.End):
                listener.OnTriggerExit(other);
                break;
            case (false, Phase.Begin):
                listener.OnCollisionBegin(other);
                break;
            case (false, Phase.Stay):
                listener.OnCollisionStay(other);
                break;
            case (false, Phase.End):
                listener.OnCollisionEnd(other);
                break;
        }
    }
}
