using Tessmoor.Engine.Rendering;
using Tessmoor.Engine.Ui.Drawing;
using Tessmoor.Engine.Ui.Layouts;

namespace Tessmoor.Engine.Ui;

/// <summary>The way an image appears as its fill amount grows. The round ones start at the top.</summary>
public enum FillDirection
{
    Rightwards,
    Leftwards,
    Upwards,
    Downwards,
    Clockwise,
    Anticlockwise,
}

/// <summary>A sprite or a render texture, tinted by the colour; a plain rectangle with neither.</summary>
public sealed class Image : Graphic, IMeasurable
{
    public Image() => CatchesHits = true;

    /// <summary>One that has a border is drawn in nine slices.</summary>
    public Sprite? Sprite
    {
        get;
        set => Change(ref field, value, affectsSize: true);
    }

    /// <summary>Shown in place of the sprite.</summary>
    public RenderTexture? Texture
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The picture keeps its proportions, in the middle of the rectangle.</summary>
    public bool KeepsAspect
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>How much of it shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => Change(ref field, float.IsNaN(value) ? 0 : Scalar.Clamp01(value));
    } = 1;

    public FillDirection FillDirection
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Pointers pass through where its sprite, taken to fill the rectangle, is less opaque than this.</summary>
    public float HitOpacity { get; set; }

    internal Vector2 NaturalSize => Sprite is { IsSliced: false } ? Sprite.Size : default;

    float IMeasurable.PreferredWidth => NaturalSize.X;

    float IMeasurable.HeightAt(float width) =>
        KeepsAspect && NaturalSize.X > 0 ? width * NaturalSize.Y / NaturalSize.X : NaturalSize.Y;

    internal override bool IsSolidAt(Vector2 share) =>
        HitOpacity <= 0 || Sprite is null || Sprite.OpacityAt(share) >= HitOpacity;

    internal override void Build(QuadMesh mesh)
    {
        var area = new Rect(Vector2.Zero, mesh.Size);
        if (Texture is not null)
        {
            area = Fitted(area, new Vector2(Texture.Width, Texture.Height));
            mesh.Add(area, new Patch(new Sheet(Texture), new Rect(0, 0, Texture.Width, Texture.Height)));
        }
        else if (Sprite is null)
            mesh.Add(area, mesh.Atlas.Solid);
        else if (Sprite.IsSliced)
            mesh.AddSliced(Sprite);
        else
            mesh.Add(area = Fitted(area, Sprite.Size), Sprite);
        if (FillAmount < 1)
            Fills.Cut(mesh, area, FillDirection, FillAmount);
    }

    Rect Fitted(Rect area, Vector2 picture)
    {
        if (!KeepsAspect)
            return area;
        var size = Vector2.Round(picture * MathF.Min(area.Width / picture.X, area.Height / picture.Y));
        return new Rect(Vector2.Round((area.Size - size) / 2), size);
    }
}
