/*
 * Hands the fixed arguments, caption and color of a marked method to a `QAToolsButtonInfo`;
 * omitted arguments become an empty array, which suits a method without parameters.
 */
using System.Reflection;
using Zumi.Game.Qa.Entries;

namespace Zumi.Game.Qa.Declarations;

/// <summary>A button that calls the method with fixed arguments.</summary>
public sealed class QAToolsButtonAttribute(
    string category, string buttonName, object[]? arguments = null, float colorR = 1, float colorG = 1, float colorB = 1)
    : QAToolsBaseAttribute(category)
{
    public override QAToolsBaseInfo Describe(MethodInfo method) =>
        new QAToolsButtonInfo(method, arguments ?? [], new Color(colorR, colorG, colorB), buttonName);
}
