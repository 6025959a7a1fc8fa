namespace Skycoil.Engine.Audio;

/// <summary>A master group and the groups that feed it. Each exposes its volume as a parameter of its own name.</summary>
public sealed class AudioMixer
{
    private readonly Dictionary<string, MixerGroup> _groups;

    public AudioMixer(string master, params IEnumerable<string> groups)
    {
        var top = new MixerGroup(master, parent: null);
        _groups = groups.Select(name => new MixerGroup(name, top)).Append(top).ToDictionary(group => group.Name);
    }

    public MixerGroup Group(string name) => _groups[name];

    /// <returns>False when the mixer exposes no such parameter.</returns>
    public bool SetDecibels(string parameter, float decibels)
    {
        var group = _groups.GetValueOrDefault(parameter);
        group?.Decibels = decibels;
        return group is not null;
    }
}
