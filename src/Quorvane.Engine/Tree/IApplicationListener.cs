namespace Quorvane.Engine.Tree;

/// <summary>A component on an active node that wants to hear of the program's own life cycle.</summary>
public interface IApplicationListener
{
    void OnApplicationPause(bool pause) { }

    void OnApplicationFocus(bool focus) { }

    void OnApplicationQuit() { }
}
