namespace Tessmoor.Game.Net.Room;

/// <summary>Which day of the world it is.</summary>
public interface IDaySource
{
    /// <summary>Answers as soon as the day is known. Of several that wait, only the last is answered.</summary>
    void GetDay(Action<int> callback);

    void SetDay(int day);
}
