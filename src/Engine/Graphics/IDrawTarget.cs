namespace Kelvaroshin.Engine.Graphics;

/// <summary>Something that turns a frame's draw list into pixels.</summary>
public interface IDrawTarget
{
    void Draw(DrawList frame);
}
