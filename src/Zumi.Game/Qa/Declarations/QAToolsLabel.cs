using System.Reflection;
using Zumi.Game.Qa.Entries;

namespace Zumi.Game.Qa.Declarations;

/// <summary>A text that a method returning <c>Task&lt;string&gt;</c> works out anew every so many seconds of game time.</summary>
public sealed class QAToolsLabel(string category, object[]? args = null, float updateFrequency = 1, float r = 0, float g = 0, float b = 0)
    : QAToolsBaseAttribute(category)
{
    public override QAToolsBaseInfo Describe(MethodInfo method) => new QAToolsLabelInfo(method, args ?? [], new Color(r, g, b, .9f), updateFrequency);
}
