namespace Skycoil.Engine.Animation;

/// <summary>What a tween does at its end.</summary>
public enum Repeat
{
    Once,
    Loop,
    BackAndForth,
}
