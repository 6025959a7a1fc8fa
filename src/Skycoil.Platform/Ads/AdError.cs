/*
 * Carries a failed ad request's code and message; callbacks pass null on success.
 */
namespace Skycoil.Platform.Ads;

public sealed record AdError(int Code, string Message)
{
    public override string ToString() => $"{Code} {Message}";
}
