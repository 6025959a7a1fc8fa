namespace Skycoil.Game.Battle.Looks;

/// <summary>Gives its tag to every component of its object that has none of its own.</summary>
public interface ITag
{
    string GetTag();
}
