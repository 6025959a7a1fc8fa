namespace Skycoil.Game.Kit.Geometry;

public static class LayerMaskExtend
{
    extension(LayerMask mask)
    {
        public bool Contain(int layer) => mask.Contains(layer);

        public bool Contain(SceneObject sceneObject) => mask.Contains(sceneObject.Layer);

        public LayerMask Add(LayerMask other) => mask | other;

        public LayerMask Remove(LayerMask other) => mask & ~other;

        /// <summary>
        /// The layer of a mask that has one. For several the logarithm is rounded up; for none it is -1.
        /// </summary>
        public int ConvertToSingleLayer() =>
            mask.Bits == 0 ? -1 : SceneObject.LayerCount - BitOperations.LeadingZeroCount((uint)mask.Bits - 1);
    }
}
