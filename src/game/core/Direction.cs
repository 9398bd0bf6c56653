/*
 * Lists eight directions, a still state and an undefined default.
 */
namespace Craterfall.Game;

public enum Direction
{
    Undefined,
    Still,
    Top,
    Right,
    Bottom,
    Left,
    TopAndLeft,
    TopAndRight,
    BottomAndLeft,
    BottomAndRight,
}
