using System.Reflection;
using Zumi.Game.Qa.Entries;

namespace Zumi.Game.Qa.Declarations;

/// <summary>A balance with steps up and down. The method takes a credit id and a change, and returns the balance.</summary>
public sealed class QAToolsCreditsButtonAttribute(string category, string creditId, float updateFrequency = 1) : QAToolsBaseAttribute(category)
{
    public override QAToolsBaseInfo Describe(MethodInfo method) => new QAToolsCreditsButtonInfo(method, creditId, updateFrequency);
}
