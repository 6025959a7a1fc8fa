/*
 * Carries a position, width and colour together as one immutable value.
 */
namespace Skycoil.Engine.Drawing.Lists;

public readonly record struct LinePoint(Vector3 Position, float Width, Color Color);
