using Tessmoor.Shared.Content;
using Tessmoor.Shared.Items;

namespace Tessmoor.Shared.Building;

/// <summary>The kinds of construction that come in colours. A skin's id is the name of its colour.</summary>
[ContentFile("building-skins.json")]
public sealed class BuildingSkinTable : ContentTable<BuildingSkinVariablesVo>;

public sealed record BuildingSkinVariablesVo : IContentRow
{
    [UidOf<ConstructionTable>]
    public required string BuildingUid { get; init; }

    /// <summary>In the order in which they are shown.</summary>
    public List<BuildingColorSkinVariablesVo>? Values { get; init; }

    public string Uid => BuildingUid;
}

public sealed class BuildingColorSkinVariablesVo
{
    public TypeSkin SkinType { get; set; } = TypeSkin.Color;
    public required ColorType SkinColor { get; set; }

    [SpriteName]
    public string SkinIcon { get; set; } = "";

    public BuildingColorSkinVariablesVo Clone() => (BuildingColorSkinVariablesVo)MemberwiseClone();
}

/// <summary>How a skin is painted.</summary>
public enum TypeSkin
{
    None,
    Color,
}
