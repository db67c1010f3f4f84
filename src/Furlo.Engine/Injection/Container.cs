using System.Diagnostics.CodeAnalysis;

namespace Furlo.Engine.Injection;

/// <summary>Hands objects their collaborators by type and id. What it lacks it asks of the container above.</summary>
public sealed partial class Container
{
    private readonly Dictionary<(Type Contract, string? Id), List<Func<object>>> _bindings = [];
    private readonly List<IDisposable> _owned = [];
    private readonly SceneObject _owner;
    private readonly Container? _parent;

    internal Container(SceneObject owner, Container? parent)
    {
        (_owner, _parent) = (owner, parent);
        BindInstance(this);
    }

    internal int Depth => _parent == null ? 0 : _parent.Depth + 1;

    public void BindInstance<TContract>(TContract instance, string? id = null) where TContract : class =>
        Bind([typeof(TContract)], id, () => instance);

    /// <summary>Binds one object that the container makes and injects when it is first asked for, and disposes at its end.</summary>
    public void BindSingle<[DynamicallyAccessedMembers(InjectedMembers)] T>(string? id = null) where T : class => BindSingle<T, T>(id);

    /// <inheritdoc cref="BindSingle{T}"/>
    public void BindSingle<TContract, [DynamicallyAccessedMembers(InjectedMembers)] T>(string? id = null) where T : class, TContract =>
        Bind([typeof(TContract)], id, Single<T>());

    /// <inheritdoc cref="BindSingle{T}"/>
    public void BindInterfacesAndSelf<[DynamicallyAccessedMembers(InjectedMembers)] T>() where T : class => Bind(InterfacesAndSelf<T>(), null, Single<T>());

    /// <summary>Binds one copy of a template, made when it is first asked for, under its type and its interfaces.</summary>
    public void BindFromTemplate<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.Interfaces)] T>(Template<T> template, string? id = null) where T : Component
    {
        var copy = new Lazy<object>(() => Instantiate(template));
        Bind(InterfacesAndSelf<T>(), id, () => copy.Value);
    }

    /// <summary>Binds an <see cref="IFactory{T}"/> of copies, which it gathers under an object named after the template.</summary>
    public void BindFactory<T>(Template<T> template) where T : Component => BindFactory<T, T>(template);

    /// <inheritdoc cref="BindFactory{T}"/>
    public void BindFactory<TContract, T>(Template<T> template) where TContract : class where T : Component, TContract
    {
        var group = new Lazy<Transform>(() => _owner.Scene.Root.Add(template.Name).Transform);
        BindInstance<IFactory<TContract>>(new TemplateFactory<T>(template, this, () => group.Value));
    }

    public T Resolve<T>(string? id = null) where T : class => TryResolve<T>(id) ?? throw Missing(typeof(T), id, "a direct request");

    public T? TryResolve<T>(string? id = null) where T : class => (T?)Find(typeof(T), id);

    /// <summary>Makes an injected copy of a template; without a parent it joins this container's scene.</summary>
    public T Instantiate<T>(Template<T> template, Transform? parent = null) where T : Component =>
        template.Instantiate(parent?.SceneObject ?? _owner.Scene.Root, this);

    internal void Bind(IEnumerable<Type> contracts, string? id, Func<object> provide)
    {
        foreach (var contract in contracts)
        {
            if (!_bindings.TryGetValue((contract, id), out var providers))
                _bindings[(contract, id)] = providers = [];
            providers.Add(provide);
        }
    }

    internal void InitializeBound()
    {
        if (_bindings.Remove((typeof(IInitializable), null), out var providers))
            providers.ForEach(provide => ((IInitializable)provide()).Initialize());
    }

    internal void Dispose()
    {
        foreach (var owned in _owned)
            Log.Guard(owned.Dispose);
        _owned.Clear();
    }

    private static Type[] InterfacesAndSelf<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.Interfaces)] T>() => [typeof(T), .. typeof(T).GetInterfaces()];

    private static string Describe(Type contract, string? id)
    {
        var name = contract.IsGenericType
            ? $"{contract.Name.Split('`')[0]}<{string.Join(", ", contract.GenericTypeArguments.Select(type => type.Name))}>"
            : contract.Name;
        return id == null ? name : $"{name} \"{id}\"";
    }

    private Func<object> Single<[DynamicallyAccessedMembers(InjectedMembers)] T>() where T : class
    {
        object? single = null;
        return () =>
        {
            if (single == null)
            {
                // Known before it is injected, so that two singles may ask for each other.
                single = Construct(typeof(T));
                Inject(typeof(T), single);
                if (single is IDisposable disposable)
                    _owned.Add(disposable);
            }

            return single;
        };
    }

    private object? Find(Type contract, string? id)
    {
        if (!_bindings.TryGetValue((contract, id), out var providers))
            return _parent?.Find(contract, id);
        return providers is [var only]
            ? only()
            : throw new InjectionException($"{Describe(contract, id)} is bound {providers.Count} times in {_owner}.");
    }

    private IEnumerable<object> FindAll(Type contract, string? id) =>
        (_bindings.GetValueOrDefault((contract, id)) ?? []).Select(provide => provide()).Concat(_parent?.FindAll(contract, id) ?? []);

    private InjectionException Missing(Type contract, string? id, string asker) =>
        new($"No {Describe(contract, id)} is bound in {_owner} for {asker}.");
}
