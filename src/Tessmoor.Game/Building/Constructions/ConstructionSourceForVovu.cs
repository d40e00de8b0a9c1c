/*
 * Gets a construction's template from the construction resource folder, under the uid with ".0"
 * appended, so "Pillar" is looked up as "Pillar.0".
 */
using Tessmoor.Game.Services.Resources;

namespace Tessmoor.Game.Building.Constructions;

public interface IConstructionSource
{
    Template? GetConstructionTemplate(string uid);
}

public sealed class ConstructionSourceForVovu : IConstructionSource
{
    public static string TemplateName(string uid) => $"{uid}.0";

    public Template? GetConstructionTemplate(string uid) =>
        ResourceManager.GetTemplate(ResourceFolders.Construction, TemplateName(uid));
}
