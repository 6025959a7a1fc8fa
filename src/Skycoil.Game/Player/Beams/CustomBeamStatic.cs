/*
 * Lays a beam out along one local axis from its size and length. SpawnPreBeam, SpawnBeam and
 * RemoveBeam choose the active parts through Show, while the two setters store a number; all of
 * them end in Refresh, which scales the caps and lays both lines. Refresh also runs in each
 * physics step, which keeps the texture scrolling.
 */
namespace Skycoil.Game.Player.Beams;

/// <summary>Draws a beam as a scrolling line with a cap at each end, or the thinner line that comes before it.</summary>
public sealed class CustomBeamStatic : Component
{
    private const float PreBeamStartScale = 0.5f;

    public SceneObject? beamStart;
    public SceneObject? beamEnd;
    public SceneObject? beam;
    public SceneObject? preBeam;
    public float beamSize = 1f;
    public float beamLength = 100f;
    public float beamEndOffset;

    /// <summary>Pictures per second.</summary>
    public float textureScrollSpeed;

    /// <summary>The length of one picture, in widths of the line.</summary>
    public float textureLengthScale = 1f;
    public eAxis axis = eAxis.Z;

    private bool inited;
    private bool preBeaming;
    private Vector3 originalBeamStartScale;
    private Vector3 originalBeamEndScale;
    private LineRenderer? beamLine;
    private float originalBeamWidth;
    private LineRenderer? preBeamLine;
    private float originalPreBeamWidth;

    public enum eAxis
    {
        X,
        Y,
        Z,
    }

    private Vector3 Along => axis switch
    {
        eAxis.X => Vector3.Right,
        eAxis.Y => Vector3.Up,
        _ => Vector3.Forward,
    };

    public void SetBeamSize(float size)
    {
        beamSize = size;
        Refresh();
    }

    public void SetBeamLength(float length)
    {
        beamLength = length;
        Refresh();
    }

    public void SpawnPreBeam() => Show(warning: true, main: false);

    public void SpawnBeam() => Show(warning: false, main: true);

    public void RemoveBeam() => Show(warning: false, main: false);

    protected override void OnPhysicsStep() => Refresh();

    private static LineRenderer? LocalLineOf(SceneObject? holder)
    {
        var line = holder?.Get<LineRenderer>();
        // The points are laid along a local axis, so the line has to follow its own transform.
        line?.UseWorldSpace = false;
        return line;
    }

    private void EnsureInited()
    {
        if (inited)
            return;

        // The originals must be read once, before Refresh first writes to the same scales and
        // widths. Read again later, they would already include beamSize, and the size would be
        // multiplied in anew each time.
        inited = true;
        originalBeamStartScale = beamStart?.Transform.LocalScale ?? Vector3.One;
        originalBeamEndScale = beamEnd?.Transform.LocalScale ?? Vector3.One;
        (beamLine, preBeamLine) = (LocalLineOf(beam), LocalLineOf(preBeam));
        (originalBeamWidth, originalPreBeamWidth) = (beamLine?.Width ?? 0f, preBeamLine?.Width ?? 0f);
    }

    private void Show(bool warning, bool main)
    {
        preBeaming = warning;
        preBeam?.Active = warning;
        beam?.Active = main;
        beamStart?.Active = warning || main;
        beamEnd?.Active = warning || main;
        Refresh();
    }

    private void Refresh()
    {
        EnsureInited();
        // During the warning only the start cap is halved: at beamSize 2 it has its original
        // scale, while the end cap has twice its own.
        beamStart?.Transform.LocalScale = originalBeamStartScale * (beamSize * (preBeaming ? PreBeamStartScale : 1f));
        beamEnd?.Transform.LocalScale = originalBeamEndScale * beamSize;
        // With a length of 100 and an offset of 2 the cap sits at 98, though the line still runs
        // to 100.
        beamEnd?.Transform.LocalPosition = Along * (beamLength - beamEndOffset);
        Lay(beamLine, originalBeamWidth * beamSize);
        Lay(preBeamLine, originalPreBeamWidth * beamSize);
    }

    private void Lay(LineRenderer? line, float width)
    {
        // An inactive line keeps its old points. Show sets the parts active before it calls
        // Refresh, so a line is laid in the same call that reveals it.
        if (line is not { SceneObject.Active: true })
            return;

        // One point per picture, and a last one exactly at the beam's end. A width of 2 with a
        // scale of 1 and a length of 5 gives 2.5 pictures and 4 points, at 0, 2, 4 and 5. A step
        // of 0 would divide by zero, so it counts as one picture with 2 points.
        var step = width * textureLengthScale;
        var pictures = step > 0f ? beamLength / step : 1f;
        line.Width = width;
        line.PointCount = (int)MathF.Ceiling(pictures) + 1;
        for (var i = 0; i < line.PointCount - 1; i++)
            line.Points[i] = Along * (step * i);
        line.Points[^1] = Along * beamLength;

        var scrolled = -Time.Now * textureScrollSpeed;
        line.Material.Tiling.Y = pictures;
        // Taking off the floor keeps the offset from 0 up to 1 however long the game runs: -2.25
        // becomes 0.75, which looks the same on a repeating picture.
        line.Material.Offset = new(0f, (float)(scrolled - Math.Floor(scrolled)));
    }
}
