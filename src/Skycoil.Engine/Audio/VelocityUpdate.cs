namespace Skycoil.Engine.Audio;

/// <summary>When a moving source's speed would be measured.</summary>
public enum VelocityUpdate
{
    Automatic,
    PhysicsStep,
    Frame,
}
