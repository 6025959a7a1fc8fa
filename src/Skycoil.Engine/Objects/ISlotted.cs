namespace Skycoil.Engine.Objects;

/// <summary>Remembers where it was put in the one <see cref="LeavableList{T}"/> that it may be in; only a hint.</summary>
internal interface ISlotted
{
    int Slot { get; set; }
}
