namespace Skycoil.Game.Services.Ads;

/// <summary>The ids under which the video service knows the game.</summary>
public sealed class AdsUnitId
{
    public string test = "";
    public string android = "";
    public string ios = "";
}
