namespace Dirtline.Workshop;

static class Program
{
    static void Main() { }
}
