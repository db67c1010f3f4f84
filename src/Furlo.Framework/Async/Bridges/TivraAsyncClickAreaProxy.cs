namespace Tivra.Core.Asyncs;

/// <summary>Waits for a click on a collider's object.</summary>
public static class ClickAreaPromiseExtension
{
    public static async Promise WaitClick(this Collider collider) =>
        await collider.GetOrAddComponent<TivraAsyncClickAreaProxy>().AddPromise();
}

/// <summary>Completes all pending waits at the next click on its object. It takes clicks only while someone waits.</summary>
public sealed class TivraAsyncClickAreaProxy : Component, IPointerClick
{
    private readonly List<PromiseCompletionSource> _promiseSources = [];

    public async Promise AddPromise()
    {
        var source = new PromiseCompletionSource();
        _promiseSources.Add(source);
        Enabled = true;
        await source.promise;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // Waits that the resumed code adds belong to the next click.
        var pending = _promiseSources.ToArray();
        _promiseSources.Clear();
        for (var i = pending.Length - 1; i >= 0; i--)
            Log.Guard(pending[i].SetResult);

        if (_promiseSources.Count == 0)
            Enabled = false;
    }
}
