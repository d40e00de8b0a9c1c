/*
 * Joins two tables into the rows shown for a skin: the values listed per skin, and the title key
 * and icon listed per parameter. Get picks the skin's own value list, or else the one under None,
 * and pairs each value with its description. Even builds a database whose single list stands under
 * None, so each skin falls back to it.
 */
using Tessmoor.Shared.Skins;

namespace Tessmoor.Game.Services.Skins;

/// <summary>
/// The names go into the title keys that Even builds, as in Skin.Parameter.Velocity, so renaming
/// one changes its key.
/// </summary>
public enum ESkinParameter
{
    HookThrow,
    Velocity,
    Vitality,
}

/// <param name="Value">Shown as it stands.</param>
public sealed record SkinParameterValue(ESkinParameter SkinParameter, string Value);

public sealed record SkinParametersValueArray(ESkinType ForSkin, params SkinParameterValue[] Parameters);

public sealed record SkinParameterDescription(ESkinParameter SkinParameter, string TitleKey, Sprite? Icon);

public sealed record SkinParameterVo(string DescriptionKey, Sprite? Icon, string Value);

/// <summary>The characteristics that skins advertise. Those of <see cref="ESkinType.None"/> stand for every skin without its own.</summary>
public sealed record SkinParametersDatabase(
    SkinParametersValueArray[] Skins,
    SkinParameterDescription[] Parameters
)
{
    /// <summary>No skin gives an advantage, so all of them show the same.</summary>
    public static SkinParametersDatabase Even()
    {
        // Both tables are built from the same enum values, so a new parameter gets a value and a
        // description together.
        var parameters = Enum.GetValues<ESkinParameter>();
        return new(
            [
                new(
                    ESkinType.None,
                    [.. parameters.Select(parameter => new SkinParameterValue(parameter, "100%"))]
                ),
            ],
            [
                .. parameters.Select(parameter => new SkinParameterDescription(
                    parameter,
                    $"Skin.Parameter.{parameter}",
                    Sprites.Named(GlyphOf(parameter))
                )),
            ]
        );
    }

    /// <summary>
    /// Ignores the fallback: with Even it is false for a skin other than None, though Get still
    /// returns rows for that skin.
    /// </summary>
    public bool SkinExists(ESkinType skin) => Find(skin) is not null;

    public List<SkinParameterVo> Get(ESkinType skin)
    {
        if ((Find(skin) ?? Find(ESkinType.None)) is not { } values)
        {
            Log.Error($"[{nameof(SkinParametersDatabase)}] can`t find parameters for skin = `{skin}`");
            return [];
        }
        // Rows keep the order of the value list. A value whose parameter has no description is
        // left out silently.
        return
        [
            .. from value in values.Parameters
            let description = Array.Find(Parameters, known => known.SkinParameter == value.SkinParameter)
            where description is not null
            select new SkinParameterVo(description.TitleKey, description.Icon, value.Value),
        ];
    }

    /// <summary>
    /// Vitality takes the last arm, and so would a parameter added without an arm of its own.
    /// </summary>
    static string GlyphOf(ESkinParameter parameter) =>
        parameter switch
        {
            ESkinParameter.HookThrow => Glyphs.Anchor,
            ESkinParameter.Velocity => Glyphs.Bolt,
            _ => Glyphs.Heart,
        };

    SkinParametersValueArray? Find(ESkinType skin) => Array.Find(Skins, entry => entry.ForSkin == skin);
}
