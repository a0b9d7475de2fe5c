namespace Quorvane.Engine.Tree;

/// <summary>A component that wants a call in every frame while it is running.</summary>
public interface IUpdatable
{
    void Update();
}
