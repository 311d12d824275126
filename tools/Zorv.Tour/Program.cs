namespace Zorv.Tour;

static class Program
{
    static int Main() => 0;
}
