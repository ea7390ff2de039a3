/*
 * Pairs a caption and a color with a method call whose arguments were fixed at its declaration.
 */
using System.Reflection;

namespace Zumi.Game.Qa.Entries;

public sealed class QAToolsButtonInfo(MethodInfo methodInfo, object[] args, Color color, string buttonName) : QAToolsBaseInfo(methodInfo, args)
{
    public Color Color => color;

    public string ButtonName => buttonName;

    public void Invoke() => Launch(ArgList);
}
