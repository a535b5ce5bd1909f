#!/bin/sh
# the installed game lives in /opt/years-together; this puts it on the PATH
exec /opt/years-together/YearsTogether "$@"
