namespace Skycoil.Engine.Tests.Physics;

/// <summary>Hands its contact steps to a test.</summary>
internal sealed class Toucher : Component
{
    public Action<Contact>? Began;
    public Action<Contact>? Ended;

    protected override void OnContact(Contact contact) => Began?.Invoke(contact);

    protected override void OnContactEnded(Contact contact) => Ended?.Invoke(contact);
}
