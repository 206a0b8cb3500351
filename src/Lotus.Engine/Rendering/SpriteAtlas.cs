namespace Lotus.Engine.Rendering;

/// <summary>Named sprites that share a texture, and so draw in one batch.</summary>
public sealed class SpriteAtlas(string name, IEnumerable<Sprite> sprites) : Asset(name)
{
    private readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public IReadOnlyCollection<Sprite> Sprites => byName.Values;

    public Sprite? Find(string spriteName) => byName.GetValueOrDefault(spriteName);
}
