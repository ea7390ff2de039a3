using System.Reflection;
using Zumi.Game.Qa.Entries;

namespace Zumi.Game.Qa.Declarations;

/// <summary>Puts a static method on the QA panel. A method may carry several; each is an entry of its own.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public abstract class QAToolsBaseAttribute(string category) : Attribute
{
    public string Category => category;

    public abstract QAToolsBaseInfo Describe(MethodInfo method);
}
