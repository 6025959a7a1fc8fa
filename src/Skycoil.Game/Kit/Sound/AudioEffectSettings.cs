namespace Skycoil.Game.Kit.Sound;

/// <summary>The groups whose voices are made ahead of their first sound.</summary>
public sealed class AudioEffectSettings
{
    public string Name = "Audio Effect Settings";
    public List<SoundGroup> soundGroups = [];

    public IReadOnlyList<SoundGroup> SoundGroups => soundGroups;
}
