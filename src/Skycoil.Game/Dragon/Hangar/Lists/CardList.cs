/*
 * Builds one card for each usable template and keeps the cards in a list that is the source of
 * their order on screen. A subclass calls Populate once its mappings are known, and supplies the
 * rules for order, visibility and interaction. UpdateView then sorts the list, arranges the scene
 * entries to match, and tells listeners.
 */
using Skycoil.Game.Dragon.Hangar.Cards;
using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Player.Weapons;

namespace Skycoil.Game.Dragon.Hangar.Lists;

/// <summary>A card for every part of some mappings. They are made once, then only ordered and hidden.</summary>
public abstract class CardList : Component
{
    public bool IsShowLocked;

    /// <summary>Empty entries that stay behind the cards.</summary>
    public int DummyToAdd;

    public required Transform ContentContainer;

    /// <summary>Carries a card on its root, and usually a toggle.</summary>
    public required Template Template;

    private readonly List<SceneObject> dummies = [];

    public Signal ViewUpdated { get; } = new();

    /// <summary>In the order of the last refresh, hidden ones included.</summary>
    public IReadOnlyList<DragonEquipment> Cards => dragonEquipments;

    protected List<DragonEquipment> dragonEquipments { get; } = [];

    /// <summary>
    /// Asked when a card reports a view update, not by UpdateView, so a change of the rule shows
    /// after the card's next update.
    /// </summary>
    public abstract bool IsInteractable(DragonEquipment card);

    public abstract bool IsShown(DragonEquipment card);

    public void ShowAllEquipments() => ShowLocked(true);

    public void ShowUnlockedEquipments() => ShowLocked(false);

    public SceneObject? FindDragonPart(DragonPartType type, int id) =>
        dragonEquipments.Find(card => card.DragonPartType == type && card.DragonPartId == id)?.SceneObject;

    public void UpdateView()
    {
        // List.Sort keeps no order among equals, so Compare should settle ties itself.
        dragonEquipments.Sort(Compare);
        foreach (var card in dragonEquipments)
        {
            // Sending each entry to the end in turn leaves them all in sorted order. Hidden ones
            // move too, so showing one later needs no new sort.
            MoveToEnd(card.SceneObject);
            card.SceneObject.Active = IsShown(card);
        }

        dummies.ForEach(MoveToEnd);
        ViewUpdated.Raise();
    }

    protected abstract int Compare(DragonEquipment x, DragonEquipment y);

    protected void Populate(params PlayerWeaponMapping?[] mappings)
    {
        foreach (var template in mappings.SelectMany(mapping => mapping?.WeaponTemplates ?? []))
        {
            // A template without a part, or with an id of 0 or less, gets no card.
            if (template.Get<IDragonPart>() is { } part && part.GetDragonPartId() > 0)
                AddCard(part);
        }

        // Counts those already made: with DummyToAdd at 3 and one present, two are added.
        while (dummies.Count < DummyToAdd)
            dummies.Add(ContentContainer.SceneObject.Child("Dummy").With(new Box()));
    }

    private void AddCard(IDragonPart part)
    {
        var copy = Template.Build();
        copy.Name = $"Dragon Equipment ({part.GetSceneObjectName()})";
        if (copy.Get<DragonEquipment>() is { } card)
        {
            // Comes before SetData, so that an update raised there reaches the handler as well.
            card.ViewUpdated.Add(UpdateInteractable);
            card.SetData(part);
            dragonEquipments.Add(card);
        }

        ContentContainer.SceneObject.Holding(copy);
        copy.Active = true;
    }

    private void UpdateInteractable(DragonEquipment card) =>
        card.SceneObject.Get<Control>()?.Interactable = IsInteractable(card);

    private void MoveToEnd(SceneObject entry) => entry.Transform.SiblingIndex = ContentContainer.Children.Length - 1;

    private void ShowLocked(bool show)
    {
        IsShowLocked = show;
        UpdateView();
    }
}
