namespace Skycoil.Engine.Localisation;

/// <summary>Keeps the label on its object showing a term, with the parameters it has been given so far.</summary>
public sealed class LocalizedText : Component
{
    private readonly List<(string Name, object? Value)> _parameters = [];

    /// <summary>Setting it shows its text. While it is empty the label is left alone.</summary>
    public string Term
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = "";

    /// <summary>Shows from the next <see cref="Refresh"/> or change of term on.</summary>
    public void SetParameter(string name, object? value)
    {
        _parameters.RemoveAll(pair => pair.Name == name);
        _parameters.Add((name, value));
    }

    public void Refresh()
    {
        if (Term.Length > 0 && SceneObject?.Get<Label>() is { } label)
            label.Text = Terms.Get(Term, [.. _parameters]);
    }

    protected override void OnAuthored()
    {
        if (SceneObject.Get<Label>() is { Text: "" })
            Refresh();
    }
}
