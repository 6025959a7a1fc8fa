namespace Skycoil.Game.Battle.Looks;

/// <summary>Lets <see cref="CustomTag"/> find its object for as long as it is enabled.</summary>
public sealed class Tagged(string tag) : Component, ITag
{
    public string GetTag() => tag;

    protected override void OnEnabled() => CustomTag.AddTagged(this);

    protected override void OnDisabled() => CustomTag.RemoveTagged(this);
}
