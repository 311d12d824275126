namespace Zorv.Art;

static class Program
{
    static int Main() => 0;
}
