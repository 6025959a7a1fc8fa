namespace Skycoil.Game.Kit.Widgets;

/// <summary>
/// Moves a pivot to one of several anchors by its object's place among its siblings, counted from the last, so that the
/// entries of a list wind from side to side.
/// </summary>
public sealed class PivotAlignment : Component
{
    private const int NoIndex = -1;

    public Transform? m_PivotLeft;
    public UIstatus m_LeftUIStatus;
    public Transform? m_PivotCenter;
    public UIstatus m_CenterUIStatus;
    public Transform? m_PivotRight;
    public UIstatus m_RightUIStatus;

    /// <summary>What is moved.</summary>
    public Transform? m_Pivot;

    /// <summary>The anchor of each place. The left, centre and right ones bring their switches.</summary>
    public Transform?[] m_Pattern = [];

    public int m_offset;

    private int m_pivotIndex = NoIndex;

    protected override void OnEnabled() => MovePivot(PatternIndex());

    protected override void OnFrame()
    {
        if (PatternIndex() is var index && index != m_pivotIndex)
            MovePivot(index);
    }

    private int PatternIndex()
    {
        if (Transform.Parent is not { } parent || m_Pattern.Length == 0)
            return NoIndex;

        var remainder = (parent.Children.Length - 1 - Transform.SiblingIndex + m_offset) % m_Pattern.Length;
        return remainder < 0 ? remainder + m_Pattern.Length : remainder;
    }

    private void MovePivot(int index)
    {
        m_pivotIndex = index;
        var anchor = index == NoIndex ? null : m_Pattern[index];
        if (!m_Pivot.IsAlive || !anchor.IsAlive)
            return;

        m_Pivot.Position = anchor.Position;
        if (anchor == m_PivotLeft)
            m_LeftUIStatus.Apply();
        else if (anchor == m_PivotCenter)
            m_CenterUIStatus.Apply();
        else if (anchor == m_PivotRight)
            m_RightUIStatus.Apply();
    }
}
