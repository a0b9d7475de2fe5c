namespace Quorvane.Game.Framework;

/// <summary>Where the game reports what it catches. A release build keeps exceptions only.</summary>
public static class Logger
{
    public static void Init()
    {
        if (!CommonUtil.IsDebug(ignoreFlag: true))
            Engine.Log.Threshold = LogLevel.Exception;
    }

    public static void LogException(Exception e)
    {
        Engine.Log.Exception(e);
        Run.Get<ICrashReporter>().RecordException(e);
    }

    public static void Log(object msg) => Engine.Log.Info($"{msg}");

    public static void LogWarning(object msg) => Engine.Log.Warning($"{msg}");

    public static void LogError(object msg) => Engine.Log.Error($"{msg}");
}
