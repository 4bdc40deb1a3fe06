using Thousandfold.ServicesBenchmark;

return args switch
{
    [] => await LoginCosts.Run(),
    ["--user-data"] => await UserDataCosts.Run(),
    _ => Usage(),
};

static int Usage()
{
    Console.Error.WriteLine("Usage: services-benchmark [--user-data]");
    return 2;
}
