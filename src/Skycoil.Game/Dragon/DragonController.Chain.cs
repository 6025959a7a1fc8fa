using Skycoil.Game.Dragon.Parts;
using Skycoil.Game.Services.Analytics;

namespace Skycoil.Game.Dragon;

public sealed partial class DragonController
{
    public const int BodyLevelMax = 4;
    public const int BodyLevelIncrease = 1;

    /// <summary>The orders below it are left to the tail and to floating bodies.</summary>
    private const int OrderOfLastBody = 3;

    /// <summary>The chain is put in order after every insertion, so that equal bodies meet.</summary>
    public bool SortedInsert;

    /// <summary>How many equal neighbours merge into one of the next level.</summary>
    public int BodyCountToMerge = 3;

    public void InsertBody(DragonBody newBody, int index)
    {
        if (IsDead)
            return;

        var (id, level) = (newBody.DragonPartId, newBody.Level);
        BodyList.Insert(index, newBody);
        Join(newBody);
        if (SortedInsert)
            ReorderBodyList();
        var merged = CheckMerge();
        RefreshChain();

        if (IsShooting && BodyList.Contains(newBody))
            newBody.StartShooting();
        if (!merged && CountsForAnalytics)
            AnalyticController.RecordEvent_BuyWeapon(id, level);
        RaiseDragonChanged();
    }

    public void InsertBody(DragonBody newBody, DragonBody existingBody) =>
        InsertBody(newBody, CalculateInsertBodyIndex(newBody.Transform.Position, existingBody));

    public void AddBody(DragonBody newBody) => InsertBody(newBody, BodyList.Count);

    /// <summary>Behind the existing body when the position lies behind it, else in its place.</summary>
    public int CalculateInsertBodyIndex(Vector3 newPosition, DragonBody existingBody)
    {
        var isBehind = Vector3.Dot(newPosition - existingBody.Transform.Position, existingBody.GetBodyForward()) < 0f;
        return Math.Max(BodyList.IndexOf(existingBody), 0) + (isBehind ? 1 : 0);
    }

    /// <summary>A tail that is replaced falls away.</summary>
    public void SetTail(DragonTail tail)
    {
        if (IsDead)
            return;

        if (Tail != tail)
            Tail?.Drop();
        Tail = tail;
        Join(tail);
        UpdateBodyPositions();
    }

    /// <summary>
    /// Bodies of one id stand together, in the order in which the ids first occur, higher levels first.
    /// </summary>
    public void ReorderBodyList()
    {
        var ordered = BodyList
            .GroupBy(body => body.DragonPartId)
            .SelectMany(group => group.OrderByDescending(body => body.Level))
            .ToArray();
        BodyList.Clear();
        BodyList.AddRange(ordered);
    }

    /// <summary>Merges until no run of equal neighbours is left, and tells whether there was one.</summary>
    public bool CheckMerge()
    {
        if (BodyCountToMerge < 2)
            return false;

        var merged = false;
        var first = 0;
        while (first + BodyCountToMerge <= BodyList.Count)
        {
            if (!CanMergeAt(first))
            {
                first++;
                continue;
            }

            MergeAt(first);
            merged = true;

            // The new level may complete a run that begins further ahead.
            first = Math.Max(0, first - (BodyCountToMerge - 1));
        }

        return merged;
    }

    /// <summary>Puts the chain in order, merges what then meets, and mends every body.</summary>
    public void Reorganize()
    {
        if (IsDead)
            return;

        var lengthBefore = BodyList.Count;
        ReorderBodyList();
        CheckMerge();
        BodyList.ForEach(Mend);
        RefreshChain();
        if (CountsForAnalytics)
        {
            AnalyticController.RecordEvent_GameEvent(new GameEvent("useRearrangeOrb")
                .AddParamSafe("lengthBefore", lengthBefore)
                .AddParamSafe("lengthAfter", BodyList.Count));
        }

        RaiseDragonChanged();
    }

    /// <summary>Each body is drawn above the one behind it.</summary>
    public void UpdateBodySortingOrder()
    {
        for (var i = 0; i < BodyList.Count; i++)
            BodyList[i].SetSortingOrder(OrderOfLastBody + BodyList.Count - 1 - i);
    }

    private static void Mend(DragonBody body)
    {
        body.SetHitPoint(Math.Max(body.HitPoint, DragonLink.FullHitPoints));
        body.UpdateAppearance();
    }

    private void Join(DragonSegment segment)
    {
        segment.ShipData = ShipData;
        segment.OnInserted();
    }

    private void RefreshChain()
    {
        UpdateBodySortingOrder();
        UpdateBodyPositions();
    }

    private bool CanMergeAt(int first)
    {
        var lead = BodyList[first];
        return lead.Level < BodyLevelMax && BodyList
            .GetRange(first, BodyCountToMerge)
            .TrueForAll(body => body.DragonPartId == lead.DragonPartId && body.Level == lead.Level);
    }

    private void MergeAt(int first)
    {
        var kept = BodyList[first];
        if (IsShooting)
            kept.StopShooting();
        kept.SetLevel(kept.Level + BodyLevelIncrease);
        kept.OnMerged();
        if (CountsForAnalytics)
            AnalyticController.RecordEvent_MergeWeapon(kept.DragonPartId, kept.Level);
        Mend(kept);
        if (IsShooting)
            kept.StartShooting();

        for (var i = first + BodyCountToMerge - 1; i > first; i--)
        {
            BodyList[i].DestroyBody();
            BodyList.RemoveAt(i);
        }
    }
}
