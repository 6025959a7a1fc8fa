using Skycoil.Engine.Controls;
using Skycoil.Game.Kit.Utilities;
using Skycoil.Game.Kit.Views;

namespace Skycoil.Game.Kit.Navigation;

/// <summary>
/// A screen's way back. Enabled entries form one stack, and Escape closes the top one: a page gives way to its parent,
/// and a popup closes unless it is alone on the stack.
/// </summary>
public sealed class PreviousPage : Component
{
    private static readonly List<PreviousPage> pages = [];

    /// <summary>The frame whose Escape has been taken, so that one stroke never closes two screens.</summary>
    private static long _escapedInFrame = -1;

    /// <summary>The page to show when this one closes; null for a popup.</summary>
    public ViewObject? parent;

    /// <summary>Unless set, the view on this object.</summary>
    public ViewObject? viewObject;

    /// <summary>For a popup: it closes when a page opens over it.</summary>
    public bool autoDisappearWhenAddPage;

    /// <summary>It stands for no screen, and only keeps a popup from being alone on the stack.</summary>
    public bool IsFloor;

    /// <summary>
    /// For a popup whose own buttons are the only way on, such as a notice that asks for a restart: Escape and
    /// <see cref="GoBack"/> leave it open, as they leave a popup that is alone on the stack.
    /// </summary>
    public bool ClosesByItsButtonsOnly;

    /// <summary>While anybody holds it, going back is refused.</summary>
    public static HashLock<object> m_Lock { get; } = new(strict: true);

    public static PreviousPage? lastPage => pages.Count > 0 ? pages[^1] : null;

    public bool IsPage => parent.IsAlive;

    public bool IsPopup => !IsPage;

    /// <summary>Empties the stack without closing anything.</summary>
    public static void Clear()
    {
        pages.Clear();
        m_Lock.Clear();
    }

    /// <summary>Closes every entry, bottom first, and empties the stack at once.</summary>
    public static void CloseAll()
    {
        foreach (var page in pages.ToArray())
            page.viewObject?.Disappear();
        Clear();
    }

    public void GoBack() => TryGoBack();

    /// <summary>An entry below the top closes with all that lies above it, and reports false.</summary>
    public bool TryGoBack()
    {
        if (lastPage != this)
            CloseAllPagesAfterThis();

        if (m_Lock.IsLocked || viewObject?.ViewStatus != eViewStatus.Appeared || (IsPopup && (pages.Count <= 1 || ClosesByItsButtonsOnly)))
            return false;

        viewObject.Disappear();
        ShowParent();
        return true;
    }

    protected override void OnAuthored() => viewObject ??= SceneObject.Get<ViewObject>();

    protected override void OnEnabled()
    {
        if (IsPage && lastPage is { IsPopup: true, autoDisappearWhenAddPage: true } popup)
            popup.viewObject?.Disappear();
        pages.Add(this);
    }

    protected override void OnFrame()
    {
        if (lastPage != this || !Input.WasStruck(Key.Escape) || _escapedInFrame == Time.FrameCount)
            return;

        _escapedInFrame = Time.FrameCount;
        TryGoBack();
    }

    protected override void OnDisabled() => pages.Remove(this);

    private void CloseAllPagesAfterThis()
    {
        var index = pages.IndexOf(this);
        if (index < 0)
            throw new InvalidOperationException("Handle this on higher level.");

        foreach (var page in pages[index..].AsEnumerable().Reverse())
            page.viewObject?.Disappear();
        ShowParent();
    }

    private void ShowParent()
    {
        if (parent.IsAlive)
            parent.Appear();
    }
}
