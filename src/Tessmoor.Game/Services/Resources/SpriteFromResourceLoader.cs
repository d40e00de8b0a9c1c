namespace Tessmoor.Game.Services.Resources;

/// <summary>Gives the image of its object a sprite only while that is wanted.</summary>
public sealed class SpriteFromResourceLoader(string spriteName) : Component
{
    Image Image => field ??= Object.Require<Image>();

    public void LoadImage() =>
        Image.Sprite = ResourceManager.GetAsset<Sprite>(ResourceFolders.WindowSprites, spriteName);

    public void UnloadImage()
    {
        Image.Sprite = null;
        ResourceManager.Dispose(ResourceFolders.WindowSprites, spriteName);
    }
}

public sealed class SpriteFromResourceLoaderGroup(params SpriteFromResourceLoader[] images) : Component
{
    public void LoadImages() => Array.ForEach(images, image => image.LoadImage());

    public void UnloadImages() => Array.ForEach(images, image => image.UnloadImage());
}
