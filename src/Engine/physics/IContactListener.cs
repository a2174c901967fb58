namespace Thornwhirl.Engine;

/// <summary>
/// Implemented by components that want to hear of contacts. Messages come after each fixed step, to the objects of
/// both colliders and of their bodies. A contact is a trigger contact when either collider is a trigger.
/// </summary>
public interface IContactListener
{
    void OnTriggerEnter(Collider other) { }

    void OnTriggerStay(Collider other) { }

    void OnTriggerExit(Collider other) { }

    void OnCollisionBegin(Collider other) { }

    void OnCollisionStay(Collider other) { }

    void OnCollisionEnd(Collider other) { }
}
