namespace Skycoil.Engine.Animation;

/// <summary>One thing that a clip changes.</summary>
internal abstract class Track
{
    /// <param name="time">Seconds into the clip.</param>
    /// <param name="weight">How much of the change shows, from 0 to 1.</param>
    public abstract void Apply(float time, float weight);

    /// <summary>Takes back the last <see cref="Apply"/>, where that can be done.</summary>
    public virtual void Undo() { }
}
