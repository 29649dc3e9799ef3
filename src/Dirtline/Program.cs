namespace Dirtline.Desktop;

static class Program
{
    static void Main() { }
}
