using Pelko.Pool;

namespace ZintleEnglish.Pelko.Pool;

/// <summary>A pool whose copies are injected by one given container, wherever they are put.</summary>
public sealed class ContainerPool(Container container) : InstancePool
{
    private readonly Container _diContainer = container;

    protected override T CreateInstance<T>(Template<T> template, Transform parent) => _diContainer.Instantiate(template, parent);
}
