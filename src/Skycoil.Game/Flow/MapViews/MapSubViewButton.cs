using Skycoil.Game.Battle.Maps;

namespace Skycoil.Game.Flow.MapViews;

/// <summary>Turns a click on a stage's view into a call with that stage.</summary>
public sealed class MapSubViewButton : MapSubView
{
    public required Button m_CommonButton;

    private Action<MapData>? m_callback;

    public void SetClickCallback(Action<MapData>? callback) => m_callback = callback;

    public void TriggerCallback() => m_callback?.Invoke(data);

    public override void AddListener() => m_CommonButton.Clicked.Add(TriggerCallback);

    public override void RemoveListener() => m_CommonButton.Clicked.Remove(TriggerCallback);

    protected override void InternalUpdateView() { }
}
