namespace Tivra.Core.Asyncs;

public static partial class PromiseExtension
{
    /// <summary>Runs the methods side by side and yields the one that ends first. The others run on.</summary>
    public static Promise<Func<Promise>> PromiseAny(this SceneObject sceneObject, params Func<Promise>[] promises) =>
        PromiseAnyInternal(sceneObject, cancelPromisesOnComplete: false, promises);

    public static Promise<Func<Promise>> PromiseAnyWithCancelOthers(
        this SceneObject sceneObject, params Func<Promise>[] promises) =>
        PromiseAnyInternal(sceneObject, cancelPromisesOnComplete: true, promises);

    /// <summary>Runs the methods side by side until all have ended. It never completes if one of them fails.</summary>
    public static Promise PromiseAll(this SceneObject sceneObject, params Func<Promise>[] promises)
    {
        var handler = new PromiseAllHandler(promises);
        foreach (var promise in promises)
            Runner(sceneObject).Promise(promise, null, handler.Complete);
        return handler.WaitComplete();
    }

    private static Promise<Func<Promise>> PromiseAnyInternal(
        SceneObject sceneObject, bool cancelPromisesOnComplete, Func<Promise>[] promises)
    {
        var handler = new PromiseAnyHandler(promises, cancelPromisesOnComplete);
        foreach (var item in handler.Promises)
        {
            // A method that won without suspending has cancelled the rest before they began.
            if (handler.HasCancelledOthers)
                break;
            Runner(sceneObject).Promise(item.Promise, item.Cancellation, handler.Complete);
        }

        return handler.WaitComplete();
    }
}
