using System.Diagnostics;

namespace Vantorrow.Game.Foundation;

/// <summary>The colour of a trace line.</summary>
public enum QvColor { White, Black, Red, Green, Blue, Orange, Violet, Aqua, Gray, Magenta, Purple, Yellow }

/// <summary>A developer's trace. Unless QV_TRACE is defined the calls are compiled away, so hot paths may use it freely.</summary>
public static class QVDebug
{
    public const string PrefixNormal = "<b>[Quorvane] </b>";
    public const string Prefix = PrefixNormal;
    public const string PrefixWarning = "<b><color=yellow>[Quorvane] </color></b>";
    public const string PrefixError = "<b><color=red>[Quorvane] </color></b>";

    private const string Symbol = "QV_TRACE";

    [Conditional(Symbol)]
    public static void Log(object? message) => Engine.Core.Log.Info(PrefixNormal + message);

    [Conditional(Symbol)]
    public static void Log(object? message, QvColor color) => Engine.Core.Log.Info($"{Prefix}<color={color}>{message}</color>");

    [Conditional(Symbol)]
    public static void LogWarning(object? message) => Engine.Core.Log.Warning(PrefixWarning + message);

    [Conditional(Symbol)]
    public static void LogError(object? message) => Engine.Core.Log.Error(PrefixError + message);
}
