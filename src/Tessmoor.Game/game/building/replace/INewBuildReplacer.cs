using Tessmoor.Game.Building.Model;

namespace Tessmoor.Game.Building.Replace;

/// <summary>Picks a placed construction and moves it elsewhere.</summary>
public interface INewBuildReplacer
{
    /// <summary>The copy of the entry of the construction lifted for a move, kept until it is put down or back.</summary>
    NewBuildValue? GetSaveBuilding();
}
