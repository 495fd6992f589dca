/*
 * Records physics callbacks as "receiver:event:other" strings that tests compare with expected
 * journals, and keeps the Contact values for checks on normals and points.
 */
using Homeday.Engine.Physics;
using Homeday.Engine.Scenes;

namespace Homeday.Engine.Tests.Physics;

/// <summary>Writes every trigger and contact callback its object gets into a shared journal.</summary>
public sealed class CallbackRecorder : SceneComponent
{
    public List<string> Journal { get; set; } = [];

    public List<Contact> Contacts { get; } = [];

    /// <summary>
    /// Runs inside OnTriggerEnter, so a test can make the callback itself throw.
    /// </summary>
    public Action? OnEnter { get; set; }

    protected internal override void OnTriggerEnter(Collider other)
    {
        // The entry is written before OnEnter runs, so it stays in the journal even when the hook
        // throws.
        Journal.Add($"{Name}:enter:{other.Name}");
        OnEnter?.Invoke();
    }

    protected internal override void OnTriggerStay(Collider other) => Journal.Add($"{Name}:stay:{other.Name}");

    protected internal override void OnTriggerExit(Collider other) => Journal.Add($"{Name}:exit:{other.Name}");

    protected internal override void OnContactEnter(Contact contact)
    {
        Journal.Add($"{Name}:contact:{contact.Other.Name}");
        Contacts.Add(contact);
    }
}
