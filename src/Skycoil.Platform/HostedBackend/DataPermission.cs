namespace Skycoil.Platform.HostedBackend;

/// <summary>Who may read a character's data.</summary>
public enum DataPermission
{
    Private,
    Public,
}
