namespace Skycoil.Platform.Ads;

public enum ConsentStatus
{
    NotRequired,

    /// <summary>The form has yet to be answered.</summary>
    Required,
    Obtained,
    Refused,
}
