namespace Tivra.Core.Asyncs;

/// <summary>Starts and stops top-level runs, which end with the scene object that owns them and log their failures.</summary>
public static partial class PromiseExtension
{
    /// <summary>Starts the method, first terminating its earlier run on this object. A closure is new each time.</summary>
    public static void Promise(this SceneObject sceneObject, Func<Promise> func) => Runner(sceneObject).Promise(func);

    public static void Promise<TArgs>(this SceneObject sceneObject, Func<TArgs, Promise> func, TArgs args) =>
        Runner(sceneObject).Promise(func, args);

    public static void Promise<TArgs1, TArgs2>(
        this SceneObject sceneObject, Func<TArgs1, TArgs2, Promise> func, TArgs1 args1, TArgs2 args2) =>
        Runner(sceneObject).Promise(func, args1, args2);

    public static void Promise<TArgs1, TArgs2, TArgs3>(
        this SceneObject sceneObject, Func<TArgs1, TArgs2, TArgs3, Promise> func, TArgs1 args1, TArgs2 args2, TArgs3 args3) =>
        Runner(sceneObject).Promise(func, args1, args2, args3);

    public static void Promise<TArgs1, TArgs2, TArgs3, TArgs4>(
        this SceneObject sceneObject, Func<TArgs1, TArgs2, TArgs3, TArgs4, Promise> func,
        TArgs1 args1, TArgs2 args2, TArgs3 args3, TArgs4 args4) =>
        Runner(sceneObject).Promise(func, args1, args2, args3, args4);

    public static void CancelPromise(this SceneObject sceneObject, Func<Promise> func) => Runner(sceneObject).CancelPromise(func);

    public static void CancelPromise<TArgs>(this SceneObject sceneObject, Func<TArgs, Promise> func) =>
        Runner(sceneObject).CancelPromise(func);

    public static void CancelPromise<TArgs1, TArgs2>(this SceneObject sceneObject, Func<TArgs1, TArgs2, Promise> func) =>
        Runner(sceneObject).CancelPromise(func);

    public static void CancelPromise<TArgs1, TArgs2, TArgs3>(
        this SceneObject sceneObject, Func<TArgs1, TArgs2, TArgs3, Promise> func) =>
        Runner(sceneObject).CancelPromise(func);

    public static void CancelPromise<TArgs1, TArgs2, TArgs3, TArgs4>(
        this SceneObject sceneObject, Func<TArgs1, TArgs2, TArgs3, TArgs4, Promise> func) =>
        Runner(sceneObject).CancelPromise(func);

    public static void CancelAllPromises(this SceneObject sceneObject) => Runner(sceneObject).CancelAllPromises();

    /// <summary>Starts the method for a component. Unlike the scene-object form, it lets earlier runs go on.</summary>
    public static void Promise(this Component component, Func<Promise> func) => Proxy(component).RunPromise(component, func);

    public static void CancelPromise(this Component component, Func<Promise> func) =>
        Proxy(component).CancelPromise(component, func);

    public static void CancelAllPromises(this Component component) => Proxy(component).CancelAllPromises(component);

    /// <summary>Lets the promise run without an owner, and logs its failure.</summary>
    public static void Forget(this Promise promise)
    {
        if (promise.IsCompleted)
            ReportFailure(promise);
        else
            promise.GetAwaiter().OnCompleted(() => ReportFailure(promise));
    }

    public static Promise WithToken(this Promise promise, out PromiseCancellationToken token)
    {
        token = new PromiseCancellationToken();
        return promise.WithToken(token);
    }

    private static void ReportFailure(Promise promise)
    {
        try
        {
            promise.GetAwaiter().GetResult();
        }
        catch (Exception exception)
        {
            PromiseSynchronizationContext.Current.Post(_ => Log.Exception(exception), null);
        }
    }

    private static PromiseRunnerComponent Runner(SceneObject sceneObject) =>
        Owner<PromiseRunnerComponent>(sceneObject, static runner => runner.CancelAllPromises);

    private static PromiseRunnerComponentProxy Proxy(Component component) =>
        Owner<PromiseRunnerComponentProxy>(component.SceneObject, static proxy => proxy.CancelAllPromises);

    private static T Owner<T>(SceneObject sceneObject, Func<T, Action> cancelAll) where T : Component, new()
    {
        if (sceneObject.TryGetComponent<T>(out var owner))
            return owner;

        // The object's own event comes before its components are torn down, and comes even if it never was active.
        owner = sceneObject.With(new T());
        sceneObject.Destroying += cancelAll(owner);
        return owner;
    }
}
