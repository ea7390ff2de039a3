namespace Zumi.Engine.Ui;

/// <summary>Content that knows how much room it wants; a rectangle that fits its content asks it.</summary>
public interface IMeasured
{
    float WantedWidth(float available);

    float WantedHeight(float width);
}
