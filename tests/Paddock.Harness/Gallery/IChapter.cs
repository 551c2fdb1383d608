namespace Paddock.Harness.Gallery;

/// <summary>The pictures of one part of the game. The gallery finds every class of this kind by itself.</summary>
public interface IChapter
{
    void Shoot(Album album);
}
