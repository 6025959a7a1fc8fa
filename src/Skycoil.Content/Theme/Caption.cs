namespace Skycoil.Content.Theme;

/// <summary>
/// What a label starts with: a term (see <see cref="Widgets.Term"/>), or a plain text such as a number.
/// </summary>
public readonly record struct Caption(string Text, (string Name, object? Value)[]? Parameters = null)
{
    public bool IsTerm => Parameters is not null;

    public static implicit operator Caption(string text) => new(text);
}
