/*
 * Hides how a T is obtained; PlatformFactory chooses among several of these.
 */
namespace Vexlo.Common.Values.Factories;

public interface IFactory<out T>
{
    T Create();
}
