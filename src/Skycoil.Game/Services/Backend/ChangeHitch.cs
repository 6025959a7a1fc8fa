namespace Skycoil.Game.Services.Backend;

/// <summary>Why a change of what the player owns did not go through as asked. Nothing is lost in any of them.</summary>
public enum ChangeHitch
{
    /// <summary>Nothing of it was done, or all of it was undone: the backend refused a call.</summary>
    NotDone,

    /// <summary>Refused before it began, since a change before it is still half done and could not be settled.</summary>
    Waiting,

    /// <summary>Left half done, to be finished or undone before the next change or at the next login.</summary>
    Unfinished,

    /// <summary>Refused before it began, since a balance is too full to take what it pays out whole.</summary>
    Full,

    /// <summary>Nothing of it was done: the account can't be written where it is kept, which waiting does not mend.</summary>
    Unwritable,
}
