namespace Tivra.Game.Scenes;

/// <summary>The one way to change scene. A change that is asked for while another runs takes its place.</summary>
public interface IScenesLoader
{
    void LoadScene(string scenePath);

    void ReloadCurrentScene();
}
