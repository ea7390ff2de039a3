using System.Reflection;
using Zumi.Game.Qa.Entries;

namespace Zumi.Game.Qa.Declarations;

/// <summary>One text field for each of the method's parameters, which are of the <see cref="ArgTypes"/>.</summary>
public sealed class QAToolsInputText(string category, string name, float r = 1, float g = 1, float b = 1) : QAToolsBaseAttribute(category)
{
    public override QAToolsBaseInfo Describe(MethodInfo method) => new QAToolsInputTextInfo(method, name, new Color(r, g, b));
}
