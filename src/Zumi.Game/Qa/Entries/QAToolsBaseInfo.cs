using System.Reflection;

namespace Zumi.Game.Qa.Entries;

/// <summary>One entry of the QA panel: a static method, and what to call it with.</summary>
public abstract class QAToolsBaseInfo(MethodInfo methodInfo, object[] args)
{
    public MethodInfo MethodInfo => methodInfo;

    public object[] ArgList => args;

    /// <summary>Every entry of the program, by category.</summary>
    public static ILookup<string, QAToolsBaseInfo> FindAll() => Catalog.Methods<QAToolsBaseAttribute>()
        .OrderBy(entry => entry.Attribute.Category, StringComparer.OrdinalIgnoreCase)
        .ToLookup(entry => entry.Attribute.Category, entry => entry.Attribute.Describe(entry.Method));

    protected object? Call(object[] arguments) => methodInfo.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);

    /// <summary>Waits for nothing; a failure, now or later, goes to the log.</summary>
    protected void Launch(object[] arguments) => Log.Guard(() => (Call(arguments) as Task)?.Forget());
}
