using Thousandfold.ServicesBenchmark;

return await LoginCosts.Run();
