namespace Furlo.Engine.Rendering;

/// <summary>The pictures of this run, one of each. A picture's pixels go when the last scene that used it does.</summary>
internal sealed class ArtLibrary : IDisposable
{
    private static readonly RunLocal<ArtLibrary> Library = new(() => new ArtLibrary());

    private readonly Dictionary<string, Sprite> _sprites = [];
    private readonly HashSet<Artwork> _unclaimed = [];
    private readonly List<Raster> _replaced = [];

    private ArtLibrary()
    {
        NativeHeap.KeepLargeBlocksApart();
        SceneManager.SceneLoaded += Claim;
        SceneManager.SceneUnloaded += Leave;
    }

    public static ArtLibrary Current => Library.Value;

    /// <summary>Set while there is a window. Without one, nothing is parsed until a screenshot is taken.</summary>
    public bool PreparesAhead { get; set; }

    /// <summary>How many times an unloaded scene has taken pictures' pixels with it, so that what held them can follow.</summary>
    public int Releases { get; private set; }

    public Sprite Load(string name) => Use(Find(name));

    public Sprite LoadElement(Artwork whole, string id) => Use(FindElement(whole, id));

    /// <summary>
    /// Each element's size comes from its outline, which is traced first: for many elements at once, that is done side by
    /// side on other threads.
    /// </summary>
    public Sprite[] LoadElements(Artwork whole, IEnumerable<string> ids)
    {
        var sprites = ids.Select(id => FindElement(whole, id)).ToArray();
        foreach (var sprite in sprites)
            sprite.Artwork.TraceAhead();
        return Array.ConvertAll(sprites, Use);
    }

    /// <summary>
    /// Keeps pixels that sharper ones have replaced until the frame is drawn: what it took down before the replacement
    /// still draws from them.
    /// </summary>
    public void Replaced(Raster raster) => _replaced.Add(raster);

    /// <summary>How many frames have been drawn and finished in this run.</summary>
    public int FramesDrawn { get; private set; }

    /// <summary>Lets go of the replaced pixels, once a frame has been drawn and finished.</summary>
    public void DropReplaced()
    {
        FramesDrawn++;
        foreach (var raster in _replaced)
            raster.Dispose();
        _replaced.Clear();
    }

    public void Dispose()
    {
        foreach (var sprite in _sprites.Values)
            sprite.Artwork.Release();
        DropReplaced();
    }

    // What a scene asked for while it was built stays ready for as long as the scene, whether it is shown yet or not.
    private void Claim(Scene scene)
    {
        foreach (var artwork in _unclaimed)
            artwork.UseIn(scene);
        _unclaimed.Clear();
    }

    private void Leave(Scene scene)
    {
        var released = false;
        foreach (var sprite in _sprites.Values)
            released |= sprite.Artwork.Leave(scene);
        if (released)
            Releases++;
    }

    /// <summary>
    /// Traces the outlines of a drawing's elements one after another in the background, for a scene to come. Neither
    /// the drawing nor its elements are claimed by a scene, and no pixels are made for them.
    /// </summary>
    public void TraceInBackground(string name, Func<Sprite, IEnumerable<string>> elementIds)
    {
        var whole = Find(name);
        var tracing = Task.CompletedTask;
        foreach (var id in elementIds(whole))
            tracing = FindElement(whole.Artwork, id).Artwork.TraceAfter(tracing);
    }

    private Sprite Find(string name) => _sprites.GetValueOrDefault(name) ?? Add(name, Open(name), elementId: null);

    private Sprite FindElement(Artwork whole, string id)
    {
        var name = $"{whole.Name}#{id}";
        if (_sprites.TryGetValue(name, out var known))
            return known;

        var isMissing = whole.File?.ElementIds.Contains(id) == false;
        if (isMissing)
            Log.Error($"The picture \"{whole.Name}\" has no element \"{id}\".");
        return Add(name, isMissing ? null : whole.File, id);
    }

    private Sprite Add(string name, SvgFile? file, string? elementId) =>
        _sprites[name] = new Sprite(new Artwork(name, file, elementId), file?.Border ?? default);

    private Sprite Use(Sprite sprite)
    {
        _unclaimed.Add(sprite.Artwork);
        if (PreparesAhead)
            sprite.Artwork.Prepare(ScreenFit.Scale);
        return sprite;
    }

    private static SvgFile? Open(string name)
    {
        var content = Runtime.Current.Platform.Content;
        try
        {
            return new SvgFile(() => content.Open($"art/{name}.svg"));
        }
        catch (Exception error) when (Artwork.IsBadFile(error))
        {
            Log.Error($"The picture \"{name}\" cannot be loaded: {error.Message}");
            return null;
        }
    }
}
