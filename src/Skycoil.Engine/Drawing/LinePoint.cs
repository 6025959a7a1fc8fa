/*
 * Carries one cross-section of a ribbon; AddLine lays half the width either side.
 */
namespace Skycoil.Engine.Drawing;

public readonly record struct LinePoint(Vector3 Position, float Width, Color Color);
