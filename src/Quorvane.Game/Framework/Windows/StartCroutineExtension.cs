using System.Collections;

namespace Quorvane.Game.Framework;

/// <summary>The root of the view family: a plain object that owns a node.</summary>
public abstract class StartCroutineExtension
{
    /// <summary>The view. It is set before <see cref="BaseObject.OnCreatedAsync"/> runs.</summary>
    public Node gameObject { get; set; } = null!;

    public bool HasView => gameObject is { IsDestroyed: false };

    /// <summary>Runs a routine that ends with the view; without a view nothing starts.</summary>
    public Routine? StartCoroutine(IEnumerator routine) => HasView ? gameObject.StartRoutine(routine) : null;
}
