namespace Skycoil.Game.Kit.Widgets;

/// <summary>Shows terms with named parameters. The text is any component on the label's object.</summary>
public static class LocalizeExtensions
{
    public static void Localize(this IComponent text, string term, params (string Name, object? Value)[]? parameters) =>
        Prepare(text, parameters)?.Term = term;

    /// <summary>Shows the label's own term again, with new parameters.</summary>
    public static void Localize(this IComponent text, params (string Name, object? Value)[]? parameters) =>
        Prepare(text, parameters)?.Refresh();

    /// <summary>The term's text. Of two parameters with one name, the first counts.</summary>
    public static string Localize(this string term, params (string Name, object? Value)[]? parameters) =>
        Terms.Get(term, parameters);

    private static LocalizedText? Prepare(IComponent text, (string Name, object? Value)[]? parameters)
    {
        if (text.SceneObject.Get<LocalizedText>() is { } localized)
        {
            foreach (var (name, value) in parameters ?? [])
                localized.SetParameter(name, value);
            return localized;
        }

        if (parameters is { Length: > 0 })
            Log.Warning($"{text.SceneObject} lacks the {nameof(LocalizedText)} that is needed to update parameters.");
        Log.Warning("Need Localize.");
        return null;
    }
}
