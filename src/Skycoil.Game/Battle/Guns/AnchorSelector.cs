using Skycoil.Game.Kit.Utilities;

namespace Skycoil.Game.Battle.Guns;

/// <summary>Picks the muzzle of each shot, for the guns of both sides.</summary>
public sealed class AnchorSelector : Component
{
    public eMode Mode;

    /// <summary>The muzzle of the manual mode.</summary>
    public int Index;

    public bool ReverseOrder;
    public List<Transform> Anchors = [];

    private int _index;
    private int[] _randomList = [];
    private bool _detached;
    private (Vector3 Position, Quaternion Rotation)[] _localPoses = [];

    public enum eMode
    {
        Manual,
        Ordered,

        /// <summary>Every muzzle once, in a new order each round.</summary>
        Random,
    }

    /// <summary>Without muzzles, the selector's own place.</summary>
    public Transform GetNextAnchor() => Anchors.Count == 0 ? Transform : Anchors[NextIndex(Anchors.Count)];

    public void SetIndex(int i) => Index = i;

    public void SetReverseOrder(bool value) => ReverseOrder = value;

    /// <summary>Starts the ordered mode afresh.</summary>
    public void ResetInternalIndex()
    {
        if (Mode == eMode.Ordered)
            _index = ReverseOrder ? Math.Max(Anchors.Count - 1, 0) : 0;
    }

    /// <summary>Leaves the muzzles where they are in the world, while the gun moves on.</summary>
    public void DetachAnchors()
    {
        if (_detached)
            return;

        if (_localPoses.Length != Anchors.Count)
            _localPoses = new (Vector3, Quaternion)[Anchors.Count];
        for (var i = 0; i < Anchors.Count; i++)
        {
            _localPoses[i] = (Anchors[i].LocalPosition, Anchors[i].LocalRotation);
            Anchors[i].SetParent(null);
        }

        _detached = true;
    }

    public void AttachAnchors()
    {
        if (!_detached)
            return;

        for (var i = 0; i < Anchors.Count; i++)
        {
            // Keeping the world pose undoes the scale that detaching took over from the gun.
            Anchors[i].SetParent(Transform);
            (Anchors[i].LocalPosition, Anchors[i].LocalRotation) = _localPoses[i];
        }

        _detached = false;
    }

    private int NextIndex(int count)
    {
        var current = _index % count;
        switch (Mode)
        {
            case eMode.Ordered:
                _index = (count + current + (ReverseOrder ? -1 : 1)) % count;
                return current;

            case eMode.Random:
                if (_randomList.Length != count)
                    (_randomList = new int[count]).FillRandomIntegerPermutation();
                else if (current == 0)
                    _randomList.Shuffle();
                _index = (current + 1) % count;
                return _randomList[current];

            default:
                return Math.Clamp(Index, 0, count - 1);
        }
    }
}
