/*
 * Keeps the selected transform and moves the marker towards it frame by frame. Selecting or
 * clearing only stores the target and toggles the marker; the movement happens in OnFrame, while
 * both transforms are alive.
 */
namespace Skycoil.Game.Kit.DataViews;

/// <summary>Glides a marker to the selected view.</summary>
public class SelectionIndicator : Component
{
    /// <summary>The marker.</summary>
    public Transform? m_SelectionIndicator;

    public float m_SmoothTime = 0.1f;
    public float m_MaxSpeed = float.PositiveInfinity;

    /// <summary>
    /// Carried from frame to frame by the damping, which reads and updates it.
    /// </summary>
    private Vector3 velocity;

    public Transform? SelectedTransform { get; private set; }

    public virtual void IndicateSelection(Transform transform)
    {
        SelectedTransform = transform;
        ShowMarker(true);
    }

    public virtual void ClearSelection(Transform? transform)
    {
        // Whatever is selected is dropped, without a look at the argument. The marker keeps its
        // position, so the next glide starts there.
        SelectedTransform = null;
        ShowMarker(false);
    }

    // A selection may be made before the page is first shown.
    protected override void OnCreated() => ShowMarker(SelectedTransform.IsAlive);

    protected override void OnFrame()
    {
        if (m_SelectionIndicator.IsAlive && SelectedTransform.IsAlive)
        {
            m_SelectionIndicator.Position = Damping.Follow(
                m_SelectionIndicator.Position, SelectedTransform.Position, ref velocity, m_SmoothTime, Time.Delta,
                m_MaxSpeed);
        }
        else
        {
            // Without a target the speed is dropped, so that the next glide starts from rest.
            velocity = Vector3.Zero;
        }
    }

    private void ShowMarker(bool shown) => m_SelectionIndicator?.SceneObject.Active = shown;
}
