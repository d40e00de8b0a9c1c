namespace Tessmoor.Game.Ui.Menus.Lobby;

public interface ISelectedTabService
{
    string Tab { get; }
}

public interface ISelectedTabHolder
{
    string Tab { set; }
}

/// <summary>The lobby's tab that was last shown in this run.</summary>
public sealed class SelectedTabService : ISelectedTabService, ISelectedTabHolder
{
    public string Tab { get; set; } = "";
}
