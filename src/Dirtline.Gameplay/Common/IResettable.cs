namespace Dirtline.Gameplay.Common;

/// <summary>Hears of every restart of the ride, if it sits on the tutorials' object.</summary>
public interface IResettable
{
    void Reset();
}
