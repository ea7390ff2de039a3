/*
 * Launches its method with the declared arguments; the category's name serves as its caption.
 */
using System.Reflection;

namespace Zumi.Game.Qa.Entries;

public sealed class QAToolsCategoryLevelButtonInfo(MethodInfo methodInfo, object[] args) : QAToolsBaseInfo(methodInfo, args)
{
    public void Invoke() => Launch(ArgList);
}
