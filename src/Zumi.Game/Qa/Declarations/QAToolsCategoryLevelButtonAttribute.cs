using System.Reflection;
using Zumi.Game.Qa.Entries;

namespace Zumi.Game.Qa.Declarations;

/// <summary>A button that stands in the list of categories.</summary>
public sealed class QAToolsCategoryLevelButtonAttribute(string category, object[]? arguments = null) : QAToolsBaseAttribute(category)
{
    public override QAToolsBaseInfo Describe(MethodInfo method) => new QAToolsCategoryLevelButtonInfo(method, arguments ?? []);
}
