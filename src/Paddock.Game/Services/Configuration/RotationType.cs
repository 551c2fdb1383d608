/*
 * Names two kinds of rotation in a type distinct from the RotationType in Tables, so passing a
 * value between them takes a cast.
 */
namespace Paddock.Game.Services.Configuration;

public enum RotationType
{
    Fast = 0,
    FullTime = 1,
}
