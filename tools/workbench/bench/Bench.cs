namespace DadidiZudu.Workbench;

static class Bench
{
    public static int Run(string? only) => 0;
}
