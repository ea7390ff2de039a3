/*
 * Reads and changes a balance through one and the same method: a change of 0 reads it, any other
 * steps it.
 */
using System.Reflection;

namespace Zumi.Game.Qa.Entries;

public sealed class QAToolsCreditsButtonInfo(MethodInfo methodInfo, string creditId, float updateFrequency) : QAToolsBaseInfo(methodInfo, [])
{
    public string CreditId => creditId;

    public float UpdateFrequency => updateFrequency;

    public double GetValue() => Convert.ToDouble(Call(Arguments(CreditId, 0)));

    public void Invoke(string id, int value) => Launch(Arguments(id, value));

    public IEnumerator<Wait> PropertyDrawUpdate(Action<double> show)
    {
        while (true)
        {
            show(GetValue());
            yield return Wait.Seconds(UpdateFrequency);
        }
    }

    /// <summary>
    /// The change is converted to the type of the method's second parameter, so one that counts in
    /// double gets 10 as 10.0.
    /// </summary>
    private object[] Arguments(string id, int change) => [id, Convert.ChangeType(change, MethodInfo.GetParameters()[1].ParameterType)];
}
