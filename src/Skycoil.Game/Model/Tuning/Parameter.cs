/*
 * Holds one shared table of tuning values, which has plain defaults until Init swaps in the loaded
 * asset.
 */
namespace Skycoil.Game.Model.Tuning;

/// <summary>The table of global tuning values.</summary>
public sealed class Parameter
{
    public const string AssetName = "Parameter";

    public ParameterData Data = new();

    public static Parameter Instance { get; set; } = new();

    public static void Init() => Instance = Resources.Load<Parameter>(AssetName);
}
