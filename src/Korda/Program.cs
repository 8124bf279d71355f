namespace Korda;

/// <summary>The program's entry point; the game loop is started here once the engine layer is in.</summary>
public static class Program
{
    public static int Main(string[] args) => 0;
}
