using Zumi.Game.Presentation.Localizing;

namespace Zumi.Game.Characters.Balloons;

/// <summary>Puts a said line into a balloon's label, which then follows a change of language for as long as it is shown.</summary>
internal static class SpokenLine
{
    extension(Label label)
    {
        /// <param name="text">The line as it reads now.</param>
        /// <param name="key">The line's text key, or empty for a line that has none and stays as it is.</param>
        public void Say(string text, string key)
        {
            label.Node.Get<TextLocalize>().Key = key;
            label.Text = text;
        }
    }
}
