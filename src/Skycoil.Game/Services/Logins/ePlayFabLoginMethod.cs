namespace Z3R;

/// <summary>Stored as its number.</summary>
public enum ePlayFabLoginMethod
{
    None,
    Device,

    /// <summary>With an e-mail address or a user name, and a password.</summary>
    PlayFab,
    Facebook,
    Google,
}
