-- wrk: a new avatar name on every request, as a stream of made-up players would ask for.
local threads = 0

function setup(thread)
  threads = threads + 1
  thread:set("tid", threads)
end

local n = 0

function request()
  n = n + 1
  return wrk.format("GET", "/avatars/a" .. tid .. "-" .. n .. ".png")
end
