using System.Diagnostics.CodeAnalysis;

namespace Ashvale.Game.Toolkit.Pools;

/// <summary>The base of components that own pools.</summary>
public abstract class ObjectPoolManager : Component
{
    /// <summary>Makes an unlimited pool under this object; nothing without a template.</summary>
    [return: NotNullIfNotNull(nameof(template))]
    public ObjectPool? CreateObjectPool(Template? template) =>
        template is null ? null : Owner.Child($"{template.Name} Pool").Add(new ObjectPool { template = template });
}
