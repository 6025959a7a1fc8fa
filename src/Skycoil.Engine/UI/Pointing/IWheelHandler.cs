namespace Skycoil.Engine.UI.Pointing;

public interface IWheelHandler : IPointerHandler
{
    /// <param name="notches">Positive is away from the player.</param>
    void OnWheel(float notches);
}
