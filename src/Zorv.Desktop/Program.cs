namespace Zorv.Desktop;

static class Program
{
    static int Main() => 0;
}
